namespace Tumbelin.Game.Templates;

enum Mood
{
    Calm,
    Glad,
    Happy,
    Munching,
    Asleep,
}

/// <summary>Eyes and mouth: they follow the cat's mood, and blink. From behind only the edge of one eye shows.</summary>
sealed class CatFace(string coat, SpriteView eyes, SpriteView mouth, Func<AnimationPlayer, Mood> moodOf)
    : Component, ILateUpdatable
{
    const float BlinkSeconds = 0.12f, ShortestStare = 1.5f, LongestStare = 4.5f;
    const float ChewSeconds = 0.32f;

    readonly Sprite? open = Art.Sprite($"cat-eyes-open-{coat}");
    readonly Sprite? happy = Art.Sprite($"cat-eyes-happy-{coat}");
    readonly Sprite? shut = Art.Sprite($"cat-eyes-shut-{coat}");
    readonly Sprite? sideOpen = Art.Sprite("cat-side-eye-open"), sideShut = Art.Sprite("cat-side-eye-shut");
    readonly Sprite? calm = Art.Sprite("cat-mouth-calm"), glad = Art.Sprite("cat-mouth-glad");
    AnimationPlayer? animator;
    float untilBlink = Whim.Range(0, LongestStare);

    public void LateUpdate()
    {
        untilBlink -= Time.Delta;
        if (untilBlink < -BlinkSeconds)
            untilBlink = Whim.Range(ShortestStare, LongestStare);

        var mood = animator is null ? Mood.Calm : moodOf(animator);
        var look = mood is Mood.Happy or Mood.Munching ? happy : mood == Mood.Asleep || untilBlink < 0 ? shut : open;
        bool isMouthOpen = mood is Mood.Glad or Mood.Happy || (mood == Mood.Munching && Time.Elapsed / ChewSeconds % 1 < 0.5);
        (eyes.Sprite, mouth.Sprite) = animator?.GetFlag(Cues.Front) == false
            ? (look == open ? sideOpen : sideShut, null)
            : (look, isMouthOpen ? glad : calm);
    }

    protected override void OnEnable() => animator = Node.GetInParents<AnimationPlayer>();
}
