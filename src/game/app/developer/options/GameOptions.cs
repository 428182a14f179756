/*
 * Holds the switches in one shared object and stores them in two forms. SaveOptions and
 * LoadOptions keep eight values in Options.dat, while the two delegates carry only four of the
 * booleans through a plain binary record. Both forms go by position, and neither includes
 * misPlayTme.
 */
[assembly: SavedFile(GameOptions.FileName)]

namespace Vornikade.Game.App;

/// <summary>The battle scene's developer switches, and the length of a battle.</summary>
public sealed class GameOptions : MonoSingletonBase<GameOptions>
{
    public const string FileName = "Options.dat";

    public bool misViewAttackRange;
    public bool misDetactRange = true;
    public bool misHpView = true;
    public bool misDailyDeal = true;
    public bool misUseCardName = true;
    public string[] mHasCardName = [];

    /// <summary>The cards that the battle's test keys deploy.</summary>
    public string[] mAiCardDeck = [];

    /// <summary>Seconds.</summary>
    public int misPlayTme = 180;

    public bool isviewTileMap { get; set; }

    /// <summary>
    /// A negative index, one past the end and a null entry all give an empty string.
    /// </summary>
    public string GetAiCardName(int index) => mAiCardDeck.ElementAtOrDefault(index) ?? "";

    /// <summary>
    /// Sets the flag and applies it to the tiles. LoadOptions sets only the flag.
    /// </summary>
    public void SetViewTileMap(bool shown)
    {
        isviewTileMap = shown;
        tqTileMgr.Instance.ViewTile(shown);
    }

    public void SaveOptions()
    {
        Log.Info("SaveBinary() - " + SaveFile.PathOf(FileName));
        // This order must match Decode. Several neighbours share a type, so swapping two of them
        // would still load, but into the wrong switches.
        SaveFile.Save(FileName, misViewAttackRange, misDetactRange, misHpView, misUseCardName, mHasCardName, mAiCardDeck,
            isviewTileMap, misDailyDeal);
    }

    public void LoadOptions()
    {
        // A tuple's parts are evaluated from left to right, so the reads follow the file's order.
        // A null array becomes an empty one.
        static (bool, bool, bool, bool, string[], string[], bool, bool) Decode(NrbfReader file) => (
            file.Read<bool>(), file.Read<bool>(), file.Read<bool>(), file.Read<bool>(),
            file.ReadOrNull<string[]>() ?? [], file.ReadOrNull<string[]>() ?? [], file.Read<bool>(), file.Read<bool>());

        // The fields are assigned only after the whole file has been decoded, so a load that
        // returns false leaves the current options as they were.
        if (SaveFile.TryLoad(FileName, Decode, out var stored))
        {
            (misViewAttackRange, misDetactRange, misHpView, misUseCardName, mHasCardName, mAiCardDeck, isviewTileMap,
                misDailyDeal) = stored;
        }
    }

    public void ReadDataDelegate(BinaryReader reader) => (misViewAttackRange, misDetactRange, misHpView, misUseCardName) =
        (reader.ReadBoolean(), reader.ReadBoolean(), reader.ReadBoolean(), reader.ReadBoolean());

    public void WriteDataDelegate(BinaryWriter writer) =>
        Array.ForEach([misViewAttackRange, misDetactRange, misHpView, misUseCardName], writer.Write);

    protected override void OnStart() => SceneRoot.Adopt(Node);
}
