namespace SweetShift.Content.Templates;

/// <summary>
/// Shifts a waiter's model a little away from its colleagues. The rules send several waiters to exactly the same spot,
/// where they would otherwise stand inside one another.
/// </summary>
public sealed class ElbowRoom : Component, ILateUpdate
{
    private const float SameSpot = 0.5f;
    private const float Spacing = 0.72f;
    private const float BodyRadius = 0.25f;
    private const float Rate = 7;

    private static readonly Vector2[] Places =
        [new(1, 0), new(-1, 0), new(0, 1), new(0, -1), new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    private Vector2 _shift;

    public required Transform Model { get; init; }

    public void OnLateUpdate()
    {
        _shift = Vector2.Lerp(_shift, WantedShift(), MathF.Min(Rate * Time.Delta, 1));
        Model.LocalPosition = _shift.AtHeight(Model.LocalPosition.Y).RotatedBy(Quaternion.Conjugate(Transform.Rotation));
    }

    /// <summary>Of the waiters on one spot the longest-serving keeps it, and the others stand round it in turn.</summary>
    private Vector2 WantedShift()
    {
        var (waiters, seniors) = (WaitersManager.Instance.Waiters, 0);
        for (var i = 0; i < waiters.Count && waiters[i].Transform != Transform; i++)
        {
            seniors += waiters[i].Transform.DistanceTo(Transform) < SameSpot ? 1 : 0;
        }

        for (var place = 0; seniors > 0 && place < Places.Length; place++)
        {
            var shift = Places[place] * Spacing;
            if (!World.Current.Physics.IsBlocked(Transform.Position.OnFloor() + shift, BodyRadius) && --seniors == 0)
            {
                return shift;
            }
        }

        return default;
    }
}
