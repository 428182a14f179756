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
        else if (DeviceIsAhead(data) && (User.getLev > 1 || User.getExp > 0))
        {
            Server.UploadCL_AcountInfo();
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

    // On one device the counts are usually equal, and then only the progress tells what was played offline.
    private static bool DeviceIsAhead(JsonElement account)
    {
        ulong theirs = account.GetConvertulong("LoginCnt");
        ulong ours = (ulong)Math.Max(0, User.getLogInCnt);
        (int, ulong) theirProgress = (account.GetConvertInt("Lev"), account.GetConvertulong("Exp"));
        return theirs == 1 || theirs < ours || (theirs == ours && (User.getLev, (ulong)User.getExp).CompareTo(theirProgress) > 0);
    }

    private void Refused(string line)
    {
        Log.Info(line);
        FailedReceive();
    }
}
