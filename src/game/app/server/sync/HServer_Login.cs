using System.Security.Cryptography;
using System.Text.Json;

namespace Vornikade.Game.App;

/// <summary>
/// Trades the player id for the account id, and decides whether the device or the server holds the newer profile.
/// </summary>
public sealed class HServer_Login : SyncStep
{
    private const int mVersion = 19;
    private const int VersionDiffers = 2;

    private string proof = "";

    protected override string Address => OnGameServer("CS_Login");

    public void Begin()
    {
        if (MakeProof() is { } token)
        {
            proof = token;
            StartRoutine(Send());
        }
        else
        {
            // The settings don't change while the game runs.
            Server.GiveUp();
            FailedReceive();
        }
    }

    protected override WebForm MakeForm() => new()
    {
        { "UserID", tqSnsLogin.Instance.TokenAsc },
        { "Pass", tqSnsLogin.Instance.TokenAsc },
        { "LoginType", (int)tqSnsLogin.Instance.meLoginType },
        { "LoginKey", proof },
        { "Version", mVersion },
    };

    protected override void ReceiveData(JsonElement data)
    {
        User.UserKeyFormServer = data.GetConvertulong("Account_ID");
        if (data.GetConvertInt("result") == VersionDiffers)
        {
            Refused("tqlog - 게임 버전이 다름  DB 로그인 실패");
        }
        else if (User.UserKeyFormServer == 0)
        {
            Refused("tqlog - 정의로운 로그인이 아니에요 DB 로그인 실패");
        }
        else if (DeviceIsAhead(data))
        {
            // Until the upload is whole, this device stays ahead, whatever the next login's counts say.
            Server.Uploading = SyncMark.DigestNow();
            SyncMark.Owed(User.UserKeyFormServer);
            Server.UploadCL_AcountInfo();
        }
        else if (!IsAtBoot)
        {
            // The player is playing on this profile: taking the server's copy under them would undo what they see.
            Log.Info("tqlog - the server's copy is newer : the next start takes it");
            Server.GiveUp();
            FailedReceive();
        }
        else
        {
            Server.Download = new AccountDownload(data);
            Server.Sellect_GameInfo();
        }
    }

    protected override void FailedReceive()
    {
        tqSnsLogin.Instance.TokenAsc = "";
        base.FailedReceive();
    }

    private static string? MakeProof()
    {
        if (Platform.Current.Setting(Settings.LoginWord) is not { } word)
        {
            Log.Error($"tqlog - no login : {Settings.LoginWord} is not set");
            return null;
        }

        try
        {
            return ZB_Cript.DESEncrypt(word, isLogin: true);
        }
        catch (CryptographicException)
        {
            Log.Error($"tqlog - no login : {Settings.LoginKey} is not a usable key of 8 characters");
            return null;
        }
    }

    // A device that finished a sync with this account knows whether its profile has changed since, which no count can
    // tell: a run whose sync failed plays on with the same counts. Only a new server account is taken from a device that
    // hasn't. Without a mark there are only the counts and, since on one device they are usually equal, the progress.
    private static bool DeviceIsAhead(JsonElement account)
    {
        ulong theirs = account.GetConvertulong("LoginCnt");
        bool hasProgress = User.getLev > 1 || User.getExp > 0;
        if (SyncMark.Load() is { } mark && mark.Account == User.UserKeyFormServer)
        {
            return mark.IsAhead || (theirs == 1 && hasProgress);
        }

        ulong ours = (ulong)Math.Max(0, User.getLogInCnt);
        (int, ulong) theirProgress = (account.GetConvertInt("Lev"), account.GetConvertulong("Exp"));
        return hasProgress &&
            (theirs == 1 || theirs < ours || (theirs == ours && (User.getLev, (ulong)User.getExp).CompareTo(theirProgress) > 0));
    }

    private void Refused(string line)
    {
        Log.Info(line);
        Server.GiveUp();
        FailedReceive();
    }
}
