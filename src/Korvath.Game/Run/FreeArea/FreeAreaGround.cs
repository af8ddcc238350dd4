namespace Korvath.Game.Run;

/// <summary>The parts of the proving ground that the weather changes.</summary>
/// <param name="water">The pond's volume, on an object with its <see cref="Water"/>.</param>
public sealed record FreeAreaGround(
    Pavement yard,
    Pavement circuit,
    Pavement pad,
    Pavement wornTrack,
    BoxCollider water
)
{
    /// <summary>The height of the middle of the frozen pond's collider above its object.</summary>
    public const float IceCentre = 0.41f;

    private const float SnowSettles = 0.1f;

    /// <summary>The pad is kept ploughed up to this amount of snow.</summary>
    private const float SnowBuriesPad = 0.7f;

    /// <summary>The paint on the circuit and on the pad.</summary>
    public required (SceneObject circuit, SceneObject pad) markings { get; init; }

    /// <summary>For the pad and the yard, which are too wide for the wheel tracks of a road's snow.</summary>
    public required Texture openSnowTexture { get; init; }

    public void setSowAndIce(float snow, float ice, RoadCatalogue roads)
    {
        if (snow <= SnowSettles)
            return;
        water.Enabled = false;
        water.Owner.Add(new BoxCollider(water.LocalBounds.Size, Vector3.Up * IceCentre));

        yard.coverWithSnow(openSnowTexture, snow, ice);
        wornTrack.coverWithSnow(roads.dirtWornSnowTexture, snow: 1, ice: 0.1f);
        circuit.coverWithSnow(roads.tarmacSnowTexture, snow, ice);
        markings.circuit.Active = false;
        if (snow <= SnowBuriesPad)
            return;
        pad.coverWithSnow(openSnowTexture, snow, ice);
        markings.pad.Active = false;
    }
}
