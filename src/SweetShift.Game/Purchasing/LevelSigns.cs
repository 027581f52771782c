namespace SweetShift.Game.Purchasing;

/// <summary>The pooled sign on a room that cannot be bought yet.</summary>
public sealed class PurchaseZoneLocked : Component
{
    public required Text LevelText { get; init; }

    public void SetLevel(int level) => LevelText.Value = $"{level}";
}

/// <summary>The sign that <see cref="UnlockRoomHelper"/> puts up.</summary>
public sealed class RoomUnlockLevelZone : Component
{
    public required Text LevelText { get; init; }

    public void SetLevel(int level) => LevelText.Value = $"UNLOCK AT {level}";
}
