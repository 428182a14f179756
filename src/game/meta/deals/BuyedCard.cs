namespace Vornikade.Game.Meta;

/// <summary>A card of a deal's stack, which flies off when it is bought.</summary>
public sealed class BuyedCard : AnimatedIcon
{
    public const string Bought = "CardBuyed";

    public required Picture Portrait;
    public required Picture Frame;

    public void StartBuyed() => Play(Bought);
}
