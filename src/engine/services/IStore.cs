namespace Vornikade.Engine;

/// <summary>Something the store sells, with its title as the player should read it.</summary>
public sealed record Product(string Id, string Title);

/// <summary>Purchases, and the game's own page in the store.</summary>
public interface IStore
{
    /// <summary>Answers true for a completed purchase, false for a failed or cancelled one.</summary>
    void Buy(Product product, Action<bool> ended);

    void OpenPage();
}
