namespace Tumbelin.Engine.Text;

/// <summary>A text, which may hold colour tags, to be set in a box and centred in its height.</summary>
/// <param name="Language">A tag such as "ja" or "zh-TW", which chooses among the forms of shared characters.</param>
public readonly record struct TextRequest(string Text, TextStyle Style, Vector2 BoxSize, string Language);

/// <summary>The host's text engine. It is asked again in every frame, so it keeps what it has set.</summary>
public interface ITypesetter
{
    /// <summary>The size that the set text takes, in canvas units.</summary>
    Vector2 Measure(in TextRequest request);

    /// <param name="toScreen">From canvas units, with the box's centre as origin and y up, to window pixels.</param>
    void Draw(DrawList list, in TextRequest request, in Matrix3x2 toScreen, float opacity);
}
