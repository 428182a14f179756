/*
 * Carries a settable reference to a node, null until assigned.
 */
namespace Vornikade.Game.Meta;

// PENDING
public sealed class OpenAnimation : Component
{
    public Node? ChestBoxParent { get; set; }
}
