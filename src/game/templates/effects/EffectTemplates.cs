/*
 * Builds a node for each effect key. All pairs every VFX_Type value with a Template that calls
 * Build, which picks the recipe. Recipes other than the clock go through Burst, which puts one
 * ParticleEmitter and an EffectItem on a new node; AlarmClock adds an animated sprite to these.
 * The Specks styles are shared, so recipes vary them by with-expressions, which change a copy.
 */
using static Tumbelin.Game.Foundation.VFX_Type;
using static Tumbelin.Game.Templates.Specks;

namespace Tumbelin.Game.Templates;

/// <summary>What each effect is made of.</summary>
public static class EffectTemplates
{
    // A hired cat appears 0.9 s into its effect: the cloud is there just before.
    const float Arrival = 0.78f;
    /// <summary>
    /// Sets both the clip's length and the effect's end time, so that the two stay equal when it
    /// changes.
    /// </summary>
    const float ClockSeconds = 1.1f;

    /// <summary>
    /// Made anew at each read from the enum itself, so a new VFX_Type value gets an entry by
    /// itself, and Build's fallback recipe until it has an arm of its own.
    /// </summary>
    public static List<PrefabManager.VFXData> All => [.. Enum.GetValues<VFX_Type>().Select(Entry)];

    static PrefabManager.VFXData Entry(VFX_Type key) => new(key.ToString(), key, new Template(() => Build(key)));

    static Node Build(VFX_Type key) => key switch
    {
        VFX_Smoke_02 => Burst(Ring, Puffs, Stars, Sprinkles with { Count = 14 }),
        VFX_Smoke_03 => Burst(
            Puffs with { Count = 20, Duration = 0.25f, Area = new(1.4f, 0.7f), Size = new(1, 1.8f), Life = new(0.7f, 1) },
            Twinkles with { Delay = 0.3f, Area = new(2.2f, 1.4f) }),
        VFX_Buff_CH => Buff(Honey, Bolts),
        VFX_Buff_NPC => Buff(Sky, Arrows with { Colors = [Sky] }),
        VFX_Buff_Machine => Burst(Ring with { Colors = [Mint] }, Bolts with { Colors = [Mint, Honey] }, Twinkles),
        VFX_Spawn_NPC => Burst(
            Ring with { Count = 3, Duration = Arrival, Size = 1.1f, Colors = [Berry] },
            Twinkles with { Count = 20, Area = new(0.6f, 0.3f), Offset = new(0, 0.2f), Speed = new(1.5f, 4) },
            Poof with { Delay = Arrival },
            Stars with { Delay = Arrival }),
        VFX_Change_CH => Burst(Poof, Twinkles with { Delay = 0.2f, Area = new(0.8f, 1) }, Heart with { Count = 3, Spread = 80 }),
        VFX_ForceMachine => Burst(
            Puffs with { Count = 6, Duration = 0.6f, Speed = new(3, 5), Spread = 25, Flatness = 1, Size = new(0.4f, 0.7f) },
            Bolts with { Count = 4, Spread = 70, Speed = 3 }),
        VFX_Clock => AlarmClock(),
        VFX_ConfettiExplosion => Burst(
            Sprinkles with { Count = 80, Duration = 0.15f, Speed = new(4, 18), Spread = 75, Life = new(1.4f, 2.2f) },
            Stars with { Speed = new(7, 11) }),
        VFX_FacilityUpgrade => Burst(Ring with { Count = 2, Duration = 0.4f, Colors = [Lime] }, Arrows, Stars, Twinkles),
        _ => Burst(Ring with { Colors = [Butter] }, Sprinkles, Stars with { Count = 12 }, Twinkles with { Duration = 1 }),
    };

    /// <summary>
    /// The color tints the ring alone: sign keeps its own Colors, as just its Count, Area and Size
    /// are replaced. Hence VFX_Buff_NPC passes Arrows recoloured to Sky, while Bolts are Honey
    /// already.
    /// </summary>
    static Node Buff(Color color, ParticleStyle sign) => Burst(
        Ring with { Size = 0.9f, Colors = [color] },
        sign with { Count = 4, Area = new(0.6f, 0.3f), Size = new(0.6f, 0.9f) },
        Twinkles with { Count = 5, Area = new(0.7f, 0.9f) });

    static Node Burst(params ParticleStyle[] styles)
    {
        var node = new Node("Effect");
        node.Add(new ParticleEmitter(styles) { Layer = SortingLayer.Effects });
        node.Add(new EffectItem());
        return node;
    }

    static Node AlarmClock()
    {
        var node = new Node("Effect");
        node.AddChild("Clock").Add(new SpriteView(Art.Sprite("fx-clock")) { Layer = SortingLayer.Effects });
        // Key times are fractions of the clip: of 1.1 s, the clock reaches 1.2 at 0.143 s, rests
        // at 1 from 0.242 s to 0.88 s, and shrinks to 0 at the end. The path must match the
        // child's name.
        var ring = new AnimationClip(ClockSeconds)
            .Scale("Clock", Curves.Keys((0, 0), (0.13f, 1.2f), (0.22f, 1), (0.8f, 1), (0.87f, 1.15f), (1, 0)))
            .Track("Clock", Channel.Rotation, Curves.Sine(14, cycles: 10))
            .Track("Clock", Channel.Y, Curves.Hops(0.08f, count: 5));
        node.Add(new AnimationPlayer(new AnimationGraph().State("Ring", ring)));
        node.Add(new ParticleEmitter(Twinkles with { Count = 6, Offset = default, Area = new(0.7f, 0.5f), Size = 0.6f })
        {
            Layer = SortingLayer.Effects,
        });
        node.Add(new EffectItem { effectType = EffectType.Custom, customEndTime = ClockSeconds });
        return node;
    }
}
