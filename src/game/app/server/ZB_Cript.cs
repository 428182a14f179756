/*
 * Turns text into a Base64 token with DES in CBC mode and back, and hashes Base64 data with MD5.
 * DESEncrypt and DESDecrypt pick the key by mode and pass it to DesEncrypt and DesDecrypt, which
 * both get their cipher from Cipher. Text is turned into UTF-16 bytes but the key into ASCII
 * bytes, and both directions must keep to that or tokens no longer match.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vornikade.Game.App;

/// <summary>Makes the login's proof token. DES with the key as its own IV is weak, but it is what the server checks.</summary>
public static class ZB_Cript
{
    private const int KeyLength = 8;

    /// <summary>
    /// Read from the settings at each use, so nothing here holds on to an older key.
    /// </summary>
    public static string destKeyLogin => Platform.Current.Setting(Settings.LoginKey) ?? "";

    /// <summary>No key is agreed for anything but the login, so the other mode is always refused.</summary>
    public static string desKey => "";

    public static string DESEncrypt(string text, bool isLogin) => DesEncrypt(text, isLogin ? destKeyLogin : desKey);

    public static string DESDecrypt(string token, bool isLogin) => DesDecrypt(token, isLogin ? destKeyLogin : desKey);

    public static string DesEncrypt(string text, string key)
    {
        using DES des = Cipher(key);
        // The default PKCS7 padding always adds bytes: "abcd" is 8 bytes in UTF-16, becomes 16
        // when padded, and so gives 24 Base64 characters.
        return ConvertByteArrayToStringB(des.EncryptCbc(ConvertStringToByteArray(text), iv: des.Key));
    }

    public static string DesDecrypt(string token, string key)
    {
        using DES des = Cipher(key);
        return ConvertByteArrayToString(des.DecryptCbc(ConvertStringToByteArrayB(token), iv: des.Key));
    }

    /// <summary>
    /// Hashes the decoded bytes, not the Base64 letters; the 16 bytes of the hash come back as 24
    /// characters.
    /// </summary>
    public static string MD5HashCrypt(string base64) =>
        ConvertByteArrayToStringB(MD5.HashData(ConvertStringToByteArrayB(base64)));

    public static byte[] ConvertStringToByteArrayA(string text) => Encoding.ASCII.GetBytes(text);

    public static string ConvertByteArrayToStringA(byte[] bytes) => Encoding.ASCII.GetString(bytes);

    public static byte[] ConvertStringToByteArray(string text) => Encoding.Unicode.GetBytes(text);

    public static string ConvertByteArrayToString(byte[] bytes) => Encoding.Unicode.GetString(bytes);

    public static string ConvertByteArrayToStringB(byte[] bytes) => Convert.ToBase64String(bytes);

    public static byte[] ConvertStringToByteArrayB(string base64) => Convert.FromBase64String(base64);

    /// <summary>
    /// The caller owns the returned cipher and must dispose of it. A key that isn't exactly 8 ASCII
    /// bytes throws before a cipher is made.
    /// </summary>
    private static DES Cipher(string key)
    {
        byte[] bytes = ConvertStringToByteArrayA(key);
        if (bytes.Length != KeyLength)
        {
            throw new CryptographicException("Invalid key. Key length must be 8 byte.");
        }

        var des = DES.Create();
        des.Key = bytes;
        return des;
    }
}
