/*
 * Runs SoundManager on two made-up clips and inspects the SoundSource components it creates under
 * the world's root. Their number and order show when a source is reused, and IsPlaying shows what
 * a stop reached. The clip lengths matter: the step lasts half a second, so one run of a second
 * outlasts it.
 */
namespace Tumbelin.Tests;

public sealed class SoundManagerTests : EmptyWorld
{
    const SFXType Walk = SFXType.SFX_Walk;

    static readonly SoundClip Step = new("step", "", Length: 0.5f), Tune = new("tune", "", Length: 30);

    readonly SoundManager sound = new() { _sfxSoundData = [new("", Walk, Step)], _bgmSoundData = [new("tune", Tune)] };

    List<SoundSource> Sources => World.Root.GetAllInChildren<SoundSource>();

    [Fact]
    public void A_loop_starts_once_for_each_object_and_stops_for_that_one_only()
    {
        var (cat, other) = (World.Root.AddChild("Cat"), World.Root.AddChild("Other"));
        // PlayLoopSFX is asked again on each of 60 frames, as a walking cat would do, yet two
        // sources are expected in total.
        for (int frame = 0; frame < 60; frame++)
        {
            sound.PlayLoopSFX(Walk, cat);
            sound.PlayLoopSFX(Walk, other);
            Host.Step();
        }

        sound.StopSFX(Walk, other);

        Assert.Equal([true, false], Sources.Select(source => source.IsPlaying));
    }

    [Fact]
    public void A_finished_effect_does_not_hide_a_loop_of_the_same_sound()
    {
        sound.PlaySFX(Walk, World.Root.AddChild("Other"));
        sound.PlayLoopSFX(Walk);
        Host.Run(1);
        // This takes over the source that the first effect has finished with, so a finished and a
        // looping source now share the sound. StopSFX must get past the finished one.
        sound.PlaySFX(Walk);
        Host.Run(1);

        sound.StopSFX(Walk);

        Assert.Equal([false, false], Sources.Select(source => source.IsPlaying));
    }

    [Fact]
    public void The_music_starts_at_the_authored_volume_and_the_slider_takes_over_from_there()
    {
        var quiet = new SoundManager { _defaultBGMVolume = 0.5f, _defaultSFXVolume = 0.25f };
        // The source plays at 0.7 of the setting, so 0.5 becomes 0.35.
        Assert.Equal((0.5f, 0.25f, 0.35f), (quiet.BGMVolume, quiet.SFXVolume, quiet.BGMSource.Volume));

        quiet.SetBGMVolume(1);
        Assert.Equal((1f, 0.7f), (quiet.BGMVolume, quiet.BGMSource.Volume));
    }

    [Fact]
    public void With_sound_off_nothing_plays_and_the_chosen_music_waits_for_it_to_come_on()
    {
        sound.SetSoundEnable(false);
        sound.PlaySFX(Walk);
        sound.PlayBGM("tune", loop: true);
        Assert.False(Assert.Single(Sources).IsPlaying);

        sound.SetSoundEnable(true);
        sound.SetBGMVolume(0.5f);
        sound.SetBGMTime(99);

        Assert.Equal((true, false, 0.35f), (sound.BGMSource.IsPlaying, sound.BGMSource.IsMuted, sound.BGMSource.Volume));
        // A time past the end is held just inside the 30-second clip.
        Assert.Equal(29.99f, sound.BGMSource.Position, 0.001f);
    }
}
