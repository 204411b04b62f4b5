/*
 * Builds the two popups that celebrate a shop: one for its opening, with an empty picture slot and
 * a prompt to click, and one for its completion, with a trophy and a set effect time. Both layer
 * rays, confetti, a picture and a ribbon, and share the Headline and Confetti helpers.
 */
using static Tumbelin.Game.Templates.Kit;

namespace Tumbelin.Game.Templates;

public static partial class MapScreens
{
    const float ClearSeconds = 3.5f;
    const int ConfettiPieces = 72;
    const float ConfettiFall = 1300;

    public static PopupStageOpen StageOpen() => Popup<PopupStageOpen>(popup =>
    [
        Rays(820).At(Anchor.Center, 0, 70),
        Confetti(),
        popup.logoImage = Icon(null, 380).At(Anchor.Center, 0, 80).Swaying(3),
        Headline(Texts.GrandOpening),
        Text(Texts.ClickToContinue, Outlined(30)).Wide(600).At(Anchor.Center, 0, -310).Pulsing(0.04f, 1.4f),
    ]);

    public static PopupStageClear StageClear() => Popup<PopupStageClear>(popup =>
    {
        popup.effectDuration = ClearSeconds;
        return
        [
            Rays(820).At(Anchor.Center, 0, 70),
            Confetti(),
            Icon("scene-trophy", 460).At(Anchor.Center, 0, 90).PoppingIn(0.5f),
            Headline(Texts.ShopComplete),
        ];
    });

    static Picture Headline(int words) => Ribbon(words).Scaled(1.25f).At(Anchor.Center, 0, -190);

    /// <summary>Sprinkles that keep tumbling down the screen.</summary>
    static Box Confetti()
    {
        Color[] colors = [Tones.Berry, Tones.Mint, Tones.Honey, Tones.Sky, Color.White];
        var confetti = Group().Named("Confetti");
        for (int i = 0; i < ConfettiPieces; i++)
        {
            // Steps of irrational size scatter evenly, and leave the game's dice alone.
            var (across, headStart, pace) = (i * 0.8192f % 1, i * 0.671f % 1, i * 0.5497f % 1);
            // Pace runs from 0 up towards 1 and sets both size and speed: at 0 a sprinkle has size
            // 26 and falls in 4.5 seconds, near 1 it has almost 40 and takes about 2.5.
            confetti.Holding(Icon("confetti-sprinkle", 26 + 14 * pace)
                .Tinted(colors[i % colors.Length])
                .At(new Vector2(across, 1))
                .Playing(new AnimationClip(4.5f - 2 * pace, loops: true)
                    .Track("", Channel.Y, phase => -ConfettiFall * Fallen(phase))
                    .Track("", Channel.Rotation, phase => (across < 0.5f ? 720 : -720) * Fallen(phase))
                    .Track("", Channel.Opacity, phase => MathF.Min(1, 4 * MathF.Sin(MathF.PI * Fallen(phase))))));

            // Shifts the clip's phase by the piece's own head start and wraps it, so 0.5 with a
            // start of 0.671 gives 0.171. The wrap throws the piece back to the top, which goes
            // unseen because opacity is 0 at both ends of the fall; it is full from about 8% to
            // 92% of the way.
            float Fallen(float phase) => (phase + headStart) % 1;
        }

        return confetti;
    }
}
