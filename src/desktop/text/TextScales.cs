namespace Tumbelin.Desktop;

/// <summary>
/// Chooses the scale to paint a text at. At rest that is the true one, for crisp letters. In a pop or a zoom it is one of a few
/// fixed steps, so the animation stretches one image instead of painting a new one in every frame.
/// </summary>
sealed class TextScales
{
    /// <summary>The frames after which a scale counts as being at rest.</summary>
    public const int SettlingFrames = 2;

    const float Step = 1.5f;

    // An overshoot stays on the step that it will settle on.
    const float Overshoot = 1.2f;

    // Scales closer together than one over this count as the same.
    const int Precision = 8192;

    HashSet<int> thisFrame = [], lastFrame = [], frameBefore = [];

    /// <param name="usual">The scale of the interface as a whole.</param>
    public float Choose(float scale, float usual)
    {
        int key = (int)MathF.Round(scale * Precision);
        thisFrame.Add(key);
        if (lastFrame.Contains(key) && frameBefore.Contains(key))
            return scale;

        return usual * MathF.Pow(Step, Math.Max(0, MathF.Ceiling(MathF.Log(scale / usual / Overshoot, Step))));
    }

    public void EndFrame()
    {
        (thisFrame, lastFrame, frameBefore) = (frameBefore, thisFrame, lastFrame);
        thisFrame.Clear();
    }
}
