/*
 * Shows the restaurant's level and its progress towards the next. OnFirstFrame fills in the
 * starting values without stars; later changes reach OnExperienceChanged, which launches the stars
 * and leaves the text, sound and bar to UpdateExpBar on landing. At the top level OnLevelMaxed
 * stops listening for experience and fixes the bar at full.
 */
namespace SweetShift.Game.Screens;

/// <summary>The level badge. Stars fly to its bar for every purchase, and the bar moves when the first of them lands.</summary>
public sealed class RestaurantLevelUI : Component
{
    private const int StarSpread = 150;

    /// <summary>
    /// Cleared by each change in experience and set by the first star to land, so the others in
    /// that burst only hide themselves.
    /// </summary>
    private bool _isUpdated;

    /// <summary>The whole badge, a child of this object. It is hidden until the restaurant is revealed.</summary>
    public required SceneObject Base { get; init; }

    public required Text ExperienceText { get; init; }

    public required Slider ExperienceBar { get; init; }

    public required Text LevelText { get; init; }

    public required Transform MainStar { get; init; }

    /// <summary>They burst from their parent's origin.</summary>
    public required IReadOnlyList<RectTransform> Stars { get; init; }

    public required RectTransform StarTargetPos { get; init; }

    public required PunchTweenConfig StarPunchTween { get; init; }

    private static RestaurantLevelManager Levels => RestaurantLevelManager.Instance;

    protected override void OnEnabled()
    {
        Listen(RestaurantLevelManager.OnExperienceChanged, OnExperienceChanged);
        // The event's number is shown as it comes, without the 1 that OnFirstFrame adds to
        // CurrentLevel.
        Listen(RestaurantLevelManager.OnLevelUp, level => LevelText.Value = $"{level}");
        Listen(RestaurantLevelManager.OnLevelMaxed, OnLevelMaxed);
    }

    protected override void OnFirstFrame()
    {
        if (!TutorialManager.Instance.IsRestaurantUnlocked)
        {
            // Only the child is hidden; this object stays active and can hear the unlock.
            Base.SetActive(false);
            Listen(UnlockRestaurantTutorial.OnRestaurantUnlocked, OnRestaurantUnlocked);
        }

        // CurrentLevel counts from 0 and the badge from 1, so level 0 reads "1".
        LevelText.Value = $"{Levels.CurrentLevel + 1}";
        if (Levels.IsMaxed)
        {
            OnLevelMaxed();
        }
        else
        {
            OnExperienceChanged(new Experience(Levels.CurrentExp, Levels.TargetExp, Levels.PreviousLevelExp, IsInit: true));
        }
    }

    private void OnRestaurantUnlocked()
    {
        // One unlock is enough: a later raise would make the badge pop in again.
        UnlockRestaurantTutorial.OnRestaurantUnlocked.Remove(OnRestaurantUnlocked);
        Base.PopIn();
    }

    private void OnLevelMaxed()
    {
        RestaurantLevelManager.OnExperienceChanged.Remove(OnExperienceChanged);
        ExperienceText.Value = "MAX";
        // A tween still running would pull the bar away from full after the value is set.
        ExperienceBar.KillTweens();
        ExperienceBar.Value = ExperienceBar.MaxValue;
    }

    private void OnExperienceChanged(Experience experience)
    {
        // Cleared ahead of the IsInit branch too, or UpdateExpBar could return without drawing the
        // values.
        _isUpdated = false;
        if (experience.IsInit)
        {
            UpdateExpBar(experience);
            return;
        }

        foreach (var star in Stars)
        {
            var burst = new Vector2(Rng.Range(-StarSpread, StarSpread), Rng.Range(-StarSpread, StarSpread));
            // Each star carries the same experience, so it does not matter which lands first.
            star.BurstAndFly(StarTargetPos.Size, burst, StarTargetPos).OnComplete(() =>
            {
                UpdateExpBar(experience);
                star.SceneObject.SetActive(false);
            });
        }
    }

    private void UpdateExpBar(Experience experience)
    {
        // IsMaxed catches stars still in flight when the top level was reached; their landing
        // would otherwise replace "MAX" with numbers.
        if (_isUpdated || Levels.IsMaxed)
        {
            return;
        }

        _isUpdated = true;
        if (!experience.IsInit)
        {
            SoundManager.Instance.PlaySound(eSFXType.StarsToLevelBar);
        }

        MainStar.Punch(StarPunchTween);
        // The figures are running totals, but the bar starts at the previous level's: with 100
        // there, a target of 250 and 175 now, the text reads 175/250 and the bar fills to half.
        ExperienceText.Value = $"{experience.Current}/{experience.Target}";

        // Before the manager's first frame the targets are still 0, and a bar without a span could never be shown full.
        ExperienceBar.SetRange(experience.PreviousLevel, Math.Max(experience.Target, experience.PreviousLevel + 1));
        // Stops the slide from an earlier change, so that the bar heads only for the newest value.
        ExperienceBar.KillTweens();
        ExperienceBar.TweenValue(experience.Current, GameConfig.Instance.DefaultTweens.DefaultSliderTween);
    }
}
