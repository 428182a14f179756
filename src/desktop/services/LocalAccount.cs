using System.Security.Cryptography;
using System.Text;

namespace Vornikade.Desktop;

/// <summary>
/// An account that is a random, stable player id in a file that only its owner can read. Every run starts signed out.
/// </summary>
public sealed class LocalAccount : ISignIn
{
    public const string FileName = "account";

    private const int IdLength = 32;

    public bool IsAuthenticated => PlayerId.Length > 0;
    public string IdToken { get; private set; } = "";
    public string PlayerId { get; private set; } = "";

    public Task<bool> Authenticate()
    {
        try
        {
            PlayerId = ReadOrMakeId();
            IdToken = RandomNumberGenerator.GetHexString(IdLength);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The account file can't be used: {failure.Message}");
        }

        return Task.FromResult(IsAuthenticated);
    }

    public Task<SignedInUser> SignInWith(string idToken) => IsAuthenticated && idToken == IdToken
        ? Task.FromResult(new SignedInUser(Environment.UserName))
        : Task.FromException<SignedInUser>(new InvalidOperationException("The ID token is not this account's."));

    public void SignOut() => PlayerId = IdToken = "";

    // Through the save layer, as every file of the data folder: a file that holds no id is kept aside as damaged, for
    // the id may still be read from it by hand, and one that can't be read is not written over.
    private static string ReadOrMakeId()
    {
        if (SaveFile.TryLoadBytes(FileName, ReadId, out var stored))
        {
            return stored;
        }

        string id = RandomNumberGenerator.GetHexString(IdLength);
        return SaveFile.SaveBytes(FileName, Encoding.ASCII.GetBytes(id)) ? id : throw new IOException("it can't be written");
    }

    private static string ReadId(byte[] bytes) =>
        Encoding.UTF8.GetString(bytes).Trim() is { Length: > 0 } id ? id : throw new InvalidDataException("it holds no player id");
}
