/*
 * Holds the tweens, which add themselves when constructed, and advances those of one update type
 * per Update. Killing only marks a tween; the list shrinks at the end of Update, so callbacks can
 * make or kill tweens during a pass.
 */
namespace SweetShift.Engine.Tweening;

/// <summary>Advances the playing tweens in the order they were made.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count;

    public void Update(UpdateType updateType, float seconds, float unscaledSeconds)
    {
        // The count is taken once, so tweens made during this pass wait for the next one.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.UpdateType != updateType || tween.IsNested)
            {
                continue;
            }

            try
            {
                tween.Advance(tween.IsUnscaled ? unscaledSeconds : seconds);
            }
            catch (Exception exception)
            {
                // Killed so that it does not throw again every frame; the others still advance.
                tween.Kill();
                Log.Exception(exception);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsAlive || tween.IsNested);
    }

    public void KillByTarget(object target) => KillWhere(static (tween, target) => tween.Target == target, target);

    public void KillById(int id) => KillWhere(static (tween, id) => tween.Id == id, id);

    internal void Add(Tween tween) => _tweens.Add(tween);

    private void KillWhere<T>(Func<Tween, T, bool> matches, T key)
    {
        foreach (var tween in _tweens)
        {
            if (matches(tween, key))
            {
                tween.Kill();
            }
        }
    }
}
