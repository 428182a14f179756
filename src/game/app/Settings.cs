namespace Vornikade.Game.App;

/// <summary>
/// The names of the settings that the game reads through <see cref="Platform.Setting"/>. None has a built-in value.
/// </summary>
public static class Settings
{
    public const string DataFolder = "VORNIKADE_DATA_DIR";
    public const string ServerUrl = "VORNIKADE_SERVER_URL";
    public const string AccountUrl = "VORNIKADE_ACCOUNT_URL";
    public const string StoreUrl = "VORNIKADE_STORE_URL";
    public const string LoginKey = "VORNIKADE_LOGIN_KEY";
    public const string LoginWord = "VORNIKADE_LOGIN_WORD";
    public const string PurchaseWord = "VORNIKADE_PURCHASE_WORD";
}
