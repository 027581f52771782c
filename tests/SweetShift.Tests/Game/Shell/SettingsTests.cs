/*
 * Covers the volumes, the haptics and the rising drop sound, each judged by what the recorder or
 * the music source received and not by the look of the settings screen. The volume and haptics
 * tests also restart the game, to show that a choice made in the settings is kept.
 * AssertHalfVolumes plays a sound first, because a volume can be read only from a voice that has
 * been played.
 */
namespace SweetShift.Tests.Game.Shell;

public sealed class SettingsTests : ScreenTest
{
    public SettingsTests() => Start(Rich(2));

    private static SoundManager Sounds => SoundManager.Instance;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Volumes_act_at_once_and_are_kept_even_by_a_quit_with_the_settings_open(bool closesFirst)
    {
        var settings = OpenSettings();
        // A tap on the centre of a slider sets it to one half.
        Hand.Tap(On<MusicVolumeSlider>(settings).Slider.Rect.WorldCentre);
        Hand.Tap(On<SFXVolumeSlider>(settings).Slider.Rect.WorldCentre);
        AssertHalfVolumes();

        if (closesFirst)
        {
            Close(settings);
        }

        // In the second case the settings are still open at this point, so the volumes cannot
        // depend on closing the screen to be saved.
        Game.Restart();

        AssertHalfVolumes();
        Assert.Equal(0.5f, On<MusicVolumeSlider>(OpenSettings()).Slider.Value, 0.01f);
    }

    [Fact]
    public void Haptics_keep_their_interval_and_stay_off_once_switched_off()
    {
        var pulses = Game.Recorder.Pulses;
        HapticManager.Instance.PlayHaptic(eHaptics.Purchase);
        HapticManager.Instance.PlayHaptic(eHaptics.Purchase);
        // The second call came within the interval and was dropped, not delayed.
        Assert.Single(pulses);
        Game.Run(Tuning.Haptics.HapticInterval + 0.05);
        HapticManager.Instance.PlayHaptic(eHaptics.Purchase);
        Assert.Equal(2, pulses.Count);

        Press(On<HapticsButton>(OpenSettings()).SelfButton);
        Game.KillAndRestart();
        HapticManager.Instance.PlayHaptic(eHaptics.Purchase);

        Assert.Equal(2, pulses.Count);
    }

    [Fact]
    public void A_rising_sequence_holds_its_top_note_until_it_is_reset()
    {
        var pitches = Tuning.SoundsConfig.TableDropList.Select(note => note.Pitch).ToList();
        Game.Recorder.Voices.Clear();

        pitches.ForEach(_ => Sounds.PlayFoodDropToTable());
        Sounds.PlayFoodDropToTable();
        Sounds.ResetFoodDropIndex();
        Sounds.PlayFoodDropToTable();

        // One drop for each note, one more, a reset and another drop: pitches 1, 2, 3 would be
        // heard as 1, 2, 3, 3, 1.
        Assert.Equal([.. pitches, pitches[^1], pitches[0]], Game.Recorder.Voices.Select(voice => voice.Pitch));
    }

    private void AssertHalfVolumes()
    {
        Sounds.PlaySound(eSFXType.CashIn);
        // The last voice is the sound just played. Half of its configured volume is expected, not
        // a flat 0.5.
        Assert.Equal(Tuning.SoundsConfig.SFXDict[eSFXType.CashIn].Volume / 2, Game.Recorder.Voices[^1].Volume, 0.01f);
        Assert.Equal(Tuning.SoundsConfig.BackgroundMusic.Volume / 2, Sounds.MusicSource.Volume, 0.01f);
    }
}
