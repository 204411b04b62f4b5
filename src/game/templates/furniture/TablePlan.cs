namespace Tumbelin.Game.Templates;

/// <summary>Where everything lies around a round table, in tiles from its foot. Every guest faces the camera.</summary>
/// <param name="Radius">Half the side of its footprint.</param>
/// <param name="Plates">One for every two seats, in their order.</param>
/// <param name="Staff">Where staff stand to clear it.</param>
sealed record TablePlan(float Radius, float RugScale, Vector2[] Seats, Vector2[] Plates, Vector2 Staff, Vector2 Tips, Vector2 Pad)
{
    public static TablePlan For(int seats) => seats switch
    {
        1 => new(0.35f, 0.82f,
            Seats: [new(-0.45f, 0.75f)], Plates: [new(-0.14f, 0.02f)],
            Staff: new(-1.15f, -0.3f), Tips: new(-0.45f, -1.3f), Pad: new(-1.3f, -1.3f)),
        2 => new(0.45f, 1,
            Seats: [new(-0.6f, 0.85f), new(0.85f, -0.6f)], Plates: [new(-0.17f, -0.17f)],
            Staff: new(-1.25f, -0.35f), Tips: new(-0.6f, -1.4f), Pad: new(-1.4f, -1.4f)),
        4 => new(0.8f, 1.25f,
            Seats: [new(-1.05f, 1.05f), new(0.6f, 1.5f), new(1.5f, 0.6f), new(1.05f, -1.05f)],
            Plates: [new(-0.45f, 0.27f), new(0.27f, -0.45f)],
            Staff: new(-1.55f, -0.5f), Tips: new(-0.8f, -1.7f), Pad: new(-1.75f, -1.75f)),
        _ => throw new ArgumentOutOfRangeException(nameof(seats), seats, "A table has one, two or four seats."),
    };
}
