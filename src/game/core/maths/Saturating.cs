namespace Vornikade.Game.Core;

/// <summary>Sums that stop at the type's limits: a fortune that wrapped would turn into a debt.</summary>
public static class Saturating
{
    public static T Add<T>(T value, T amount) where T : IBinaryInteger<T>, IMinMaxValue<T> =>
        T.CreateSaturating(Int128.CreateTruncating(value) + Int128.CreateTruncating(amount));
}
