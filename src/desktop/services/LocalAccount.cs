using System.Security.Cryptography;

namespace Vornikade.Desktop;

/// <summary>
/// An account that is a random, stable player id in a file that only its owner can read. Every run starts signed out.
/// </summary>
public sealed class LocalAccount(string folder) : ISignIn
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

    private string ReadOrMakeId()
    {
        string path = Path.Combine(folder, FileName);
        if (File.Exists(path))
        {
            string stored = ReadId(path);
            if (stored.Length > 0)
            {
                return stored;
            }

            // Nothing usable is there; keep it, for the id may still be read from it by hand.
            string aside =
                Enumerable.InfiniteSequence(1, 1).Select(number => $"{path}.damaged{number}").First(free => !Path.Exists(free));
            File.Move(path, aside);
            Log.Error($"{path} holds no player id and was kept as {aside}");
        }

        string id = RandomNumberGenerator.GetHexString(IdLength);
        WritePrivately(path, id);
        return id;
    }

    private static string ReadId(string path)
    {
        try
        {
            return System.Text.Encoding.UTF8.GetString(SaveFile.ReadBounded(path)).Trim();
        }
        catch (InvalidDataException)
        {
            return "";
        }
    }

    private void WritePrivately(string path, string id)
    {
        string draft = path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        Directory.CreateDirectory(folder);
        File.Delete(draft);
        using (var file = new FileStream(draft, options))
        {
            file.Write(System.Text.Encoding.ASCII.GetBytes(id));
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path);
    }
}
