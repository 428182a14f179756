namespace Vornikade.Engine;

/// <summary>The particles' own random stream, so that how things look never changes how the game goes.</summary>
internal sealed class ParticleDice
{
    private readonly Random random = new(1);

    public float Roll(Spread spread) =>
        spread.Min == spread.Max ? spread.Min : float.Lerp(spread.Min, spread.Max, random.NextSingle());

    public T Pick<T>(T[] choices) => choices[choices.Length == 1 ? 0 : random.Next(choices.Length)];

    /// <summary>Where particle number <paramref name="id"/> is born in the recipe's shape, and which way it leaves.</summary>
    public (Vector3 Place, Vector3 Direction) Birth(ParticleRecipe recipe, int id)
    {
        // Steps of the golden angle spread any number of particles evenly around a circle.
        const float GoldenAngle = 2.39996f;
        const int IdsPerRound = 987;
        (float sin, float cos) = MathF.SinCos(id % IdsPerRound * GoldenAngle + Roll((0, 0.4f)));
        float reach = recipe.Radius * (recipe.Shape == EmitterShape.Ring ? 1 : MathF.Sqrt(Roll((0, 1))));
        Vector3 outwards = recipe.Shape switch
        {
            EmitterShape.Disc or EmitterShape.Ring => new Vector3(cos, 0, sin),
            EmitterShape.Wheel => new Vector3(cos, sin, 0),
            _ => OnBall(sin, cos, Roll((recipe.Shape == EmitterShape.Dome ? 0 : -1, 1))),
        };
        Vector3 direction = recipe.Shape == EmitterShape.Cone
            ? (Vector3.UnitZ + outwards * MathF.Tan(recipe.ConeAngle * Maths.DegToRad)).Normalized()
            : outwards;
        return (recipe.Offset + outwards * reach, direction);
    }

    private static Vector3 OnBall(float sin, float cos, float height) =>
        new Vector3(cos, 0, sin) * MathF.Sqrt(1 - height * height) + Vector3.UnitY * height;
}
