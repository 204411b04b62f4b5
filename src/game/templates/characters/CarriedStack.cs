namespace Tumbelin.Game.Templates;

/// <summary>
/// The looks of a stack in a cat's arms: the plate beneath it and its sway. Only each item's first child, its picture, is
/// moved, so the stack's own layout and flights are left alone.
/// </summary>
sealed class CarriedStack : Component, ILateUpdatable
{
    const float LevelHeight = 0.2f;
    const float FullSpeed = 3;
    const float Stiffness = 70;
    const float Damping = 7;
    const float LeanPerLevel = 0.011f;
    const float SwayWidth = 0.1f;
    const float RestingSway = 0.15f;
    const float SwayRate = 11.2f;
    const float LagPerLevel = 0.65f;
    const float LevelsToFullSway = 5;

    static readonly Vector3 BeforeBody = Puppetry.Point(54, 37);
    static readonly Vector3 BehindBody = Puppetry.Point(51, 46);

    public required Figure figure;
    public required AnimationPlayer animator;
    public required Node slot;
    public required Node plate;

    /// <summary>Takes the picture of what was carried last, for a guest to nibble.</summary>
    public SpriteView? snack;

    readonly List<Node> swayed = [];
    float lean;
    float leanSpeed;
    float sway;
    float phase;

    public void LateUpdate()
    {
        bool isFront = animator.GetFlag(Cues.Front);
        Node.LocalPosition = isFront ? BeforeBody : BehindBody;
        plate.SetActive(animator.GetLayerWeight(Cues.SecondLayer) > 0);
        snack?.Order = isFront ? CutOut.OverLoad - 1 : CutOut.UnderLoad;

        Straighten();
        if (!plate.IsActiveSelf)
            return;

        Swing();
        foreach (var item in slot.Children)
            Bend(item.Children[0], item.LocalPosition.Y / LevelHeight);
        if (snack is not null && slot.Children is [var lowest, ..])
            snack.Sprite = lowest.Get<Product>()?.graphic?.Sprite;
    }

    protected override void OnDisable() => Straighten();

    void Swing()
    {
        float pace = Math.Min(figure.Velocity.Length() / FullSpeed, 1);
        leanSpeed += ((-pace - lean) * Stiffness - leanSpeed * Damping) * Time.Delta;
        lean += leanSpeed * Time.Delta;
        sway = float.Lerp(sway, Math.Max(pace, RestingSway), Damping / 2 * Time.Delta);
        phase = (phase + SwayRate * float.Lerp(0.25f, 1, sway) * Time.Delta) % MathF.Tau;
    }

    void Bend(Node picture, float level)
    {
        float offset = OffsetAt(level);
        picture.LocalPosition = new(offset, 0, 0);
        picture.Rotation = float.RadiansToDegrees(MathF.Atan2(offset - OffsetAt(level + 0.5f), LevelHeight));
        swayed.Add(picture);
    }

    // Each level does what the one beneath it did a moment ago, which makes the S.
    float OffsetAt(float level) =>
        Math.Clamp(level / LevelsToFullSway, 0, 1)
        * (lean * LeanPerLevel * level + sway * SwayWidth * MathF.Sin(phase - level * LagPerLevel));

    void Straighten()
    {
        foreach (var picture in swayed)
        {
            picture.LocalPosition = Vector3.Zero;
            picture.Rotation = 0;
        }

        swayed.Clear();
    }
}
