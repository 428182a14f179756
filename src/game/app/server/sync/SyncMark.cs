using System.Globalization;
using System.Security.Cryptography;
using System.Text;

[assembly: SavedFile(SyncMark.FileName)]

namespace Vornikade.Game.App;

/// <summary>
/// What this device last had in step with its server account: the account, and a digest of everything that a sync
/// carries, as it stood then. A profile whose digest differs now has changed since, and so holds progress that the
/// server's copy lacks, whatever the login counts say. <see cref="IsOwed"/> keeps a device ahead that was found ahead
/// but whose upload never finished.
/// </summary>
/// <remarks>
/// The digest is worked out from the profile rather than raised by every save, so that no stop between a save of the
/// profile and one of the mark can lose a change; the one save that changes both, a download, is one operation.
/// </remarks>
public sealed record SyncMark(ulong Account, string Digest, bool IsOwed)
{
    public const string FileName = "sync.dat";

    // Between values that are written as text, so that no two profiles run together into the same digest.
    private const char Gap = '\u001f';

    /// <summary>Null when the device never finished a sync with an account, or its mark could not be read.</summary>
    public static SyncMark? Load() => SaveFile.TryLoad(
        FileName, file => new SyncMark(file.Read<ulong>(), file.Read<string>(), file.Read<bool>()), out var mark) ? mark : null;

    /// <summary>The profile as it stands now was sent to or taken from this account whole.</summary>
    public static void InStep(ulong account, string digest) => new SyncMark(account, digest, IsOwed: false).Save();

    /// <summary>The device holds progress that this account has yet to get, until a whole upload says otherwise.</summary>
    public static void Owed(ulong account) => new SyncMark(account, "", IsOwed: true).Save();

    /// <summary>
    /// A digest of everything of the profile and the ladder that the uploads send and the downloads take, as it stands
    /// now, except the login count, which every start raises.
    /// </summary>
    public static string DigestNow()
    {
        TqUser user = TqUser.Instance;
        TqUserInfo info = user.getUserInfo;
        tqChallengeInfo ladder = tqChallengeMgr.Instance.mInfo;
        object[] values =
        [
            info.mstrUserName.Length, info.mstrUserName, user.getLev, user.getExp, user.GetGems, user.getMoney,
            user.getTrophy, (int)user.getTutorialType, info.mIsVip, info.VipEnd?.Ticks ?? 0, user.getSfInApp,
            user.isDeleteAds, user.CurrentBattleDeckId, user.getWin, user.getmDraw, user.getLose, info.mnSpecialCardId,
            info.mnCrown, user.GetReceivenBoxCnt, user.getHaveCardList.Count,
            .. user.getHaveCardList.SelectMany(card => (object[])[card.mnCardId, card.mnLev, card.mnCount]),
            ladder.mnChallengeID, ladder.mlChallengeStTime, .. ladder.mnStateReward.Cast<object>(),
        ];
        string text = string.Join(Gap, values.Select(value => Convert.ToString(value, CultureInfo.InvariantCulture)));
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
    }

    /// <summary>This device holds progress that <see cref="Account"/> lacks.</summary>
    public bool IsAhead => IsOwed || Digest != DigestNow();

    private void Save() => SaveFile.Save(FileName, Account, Digest, IsOwed);
}
