namespace Vornikade.Game.Units;

/// <summary>A jagged bolt along its object's z axis, which flashes in and fades over a second.</summary>
public sealed class UW : tqUw
{
    private const int Bends = 12;

    private static readonly Color Tint = new(0.2f, 0.5372f, 0.945f);

    /// <summary>The bolt is shown.</summary>
    public bool check;

    /// <summary>Seconds since it struck.</summary>
    public float T;

    protected override void OnStart()
    {
        List<Vector3> points = Node.Require<LineRenderer>().Points;
        points.RemoveRange(1, points.Count - 1);
        for (int i = 0; i < Bends; i++)
        {
            points.Add(new Vector3(Dice.Float(-1, 1), 11, 5 + 13 * i));
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        T += GameTime.Delta;
        Surface.SetColor(Material.TintColor, Tint.WithAlpha(check ? Maths.Clamp01(1 - T) : 0));
    }
}
