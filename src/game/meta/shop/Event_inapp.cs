namespace Vornikade.Game.Meta;

// PENDING
public sealed class Event_inapp : Component
{
}
