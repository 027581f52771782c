/*
 * Looks effects up in the sound configuration and plays them on the game source through the base
 * class's PlaySFX. Two indices remember how far the food and cleaning sequences have risen until a
 * caller resets them. Concert events switch the background track.
 */
namespace SweetShift.Game.Shell;

/// <summary>Plays the game's effects by name, its two rising sequences, and the concert's music while one runs.</summary>
public sealed class SoundManager : SoundManagerBase
{
    private bool _isFillHandsPlayed;
    private int _foodDropIndex;
    private int _tableCleanIndex;

    public void PlaySound(eSFXType type) => PlaySound(SoundsConfig.SFXDict.GetValueOrDefault(type));

    public void PlaySound(SFX? sfx)
    {
        // An effect that is missing from the configuration, or has no clip, is silently skipped.
        if (sfx?.Clip is { } clip)
        {
            (SFXGameAudioSource.Volume, SFXGameAudioSource.Pitch) = (sfx.Volume, sfx.Pitch);
            // The scale is 1 because the effect's own volume is already on the source; PlaySFX
            // adds the player's volume.
            PlaySFX(clip, 1);
        }
    }

    public void PlayFoodDropToTable() => PlayNextOf(SoundsConfig.TableDropList, ref _foodDropIndex);

    public void ResetFoodDropIndex() => _foodDropIndex = 0;

    public void PlayCleanTable() => PlayNextOf(SoundsConfig.TableCleanList, ref _tableCleanIndex);

    public void ResetCleanTable() => _tableCleanIndex = 0;

    /// <summary>At most once an interval, however fast the items come.</summary>
    public void PlayFillPlayerHands()
    {
        if (!_isFillHandsPlayed)
        {
            _isFillHandsPlayed = true;
            After(SoundsConfig.FillHandsPlatesInterval, () => _isFillHandsPlayed = false);
            PlaySound(eSFXType.FillHandsWithPlates);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Listen(ConcertController.OnConcertStarted, _ => PlayBackgroundMusic(isNormal: false));
        Listen(ConcertController.OnConcertDone, () => PlayBackgroundMusic(isNormal: true));
    }

    private void PlayNextOf(IReadOnlyList<SFX> sequence, ref int index)
    {
        if (sequence.Count > 0)
        {
            // The field behind the reference moves on after each call, so the first call after a
            // reset uses index 0.
            PlaySound(sequence.RowAt(index++));
        }
    }
}
