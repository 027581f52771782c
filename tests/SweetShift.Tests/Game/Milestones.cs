namespace SweetShift.Tests.Game;

/// <summary>The numbers of purchases after which something new is on offer.</summary>
internal static class Milestones
{
    static Milestones()
    {
        using var game = new HeadlessGame(new GameSetup());
        var entries = PurchaseSequenceManager.Instance.LevelUnlockSequence
            .SelectMany(room => room.PurchaseSequence.Select(entry => (room.RoomPurchaseZone, entry.PurchasableItem)))
            .ToList();
        Office = entries.FindIndex(entry => entry.RoomPurchaseZone is HRRoomUnlocker);
        Stage = entries.FindIndex(entry => entry.PurchasableItem is ConcertController);
        DriveThru = entries.FindIndex(entry => entry.RoomPurchaseZone is DriveThruUnlocker);
    }

    public static int Office { get; }

    public static int Stage { get; }

    public static int DriveThru { get; }

    /// <summary>The next purchase completes the first room.</summary>
    public static int LevelUp => Office - 1;

    /// <summary>The office is open and its tutorials are done.</summary>
    public static int Staffed => Office + 1;

    /// <summary>The first concert has been played.</summary>
    public static int Concerts => Stage + 1;
}
