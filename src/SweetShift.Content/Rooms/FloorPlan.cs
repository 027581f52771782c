namespace SweetShift.Content.Rooms;

/// <summary>
/// Where everything that the rules touch stands. The scenery is built round these places and keeps clear of them.
/// The camera looks from +x and +z, so walls on those sides of a room are low.
/// </summary>
public static class FloorPlan
{
    /// <summary>The height of the ground outside; the indoor floor is at 0.</summary>
    public const float StreetLevel = -0.24f;

    public const float DoorwayWidth = 2.6f;
    public const float PadSize = 1.8f;

    public const float CameraYaw = 211;
    public const float CameraPitch = 50;
    public const float CameraDistance = 30;

    /// <summary>Holds every walk and the whole lane.</summary>
    public static readonly Area WalkableBounds = new(-48, -18, 36, 24);

    public static class Street
    {
        public static readonly Area Forecourt = new(-19.5f, 13.5f, 19.5f, 22.5f);
        public static readonly Spot PlayerStart = new(-0.6f, 20.2f, 31);
        public static readonly Spot FirstMoney = new(-3.2f, 17.6f);
        public static readonly Spot RestaurantPad = new(-0.3f, 16);

        /// <summary>The queue runs from here along +z, five people one unit apart.</summary>
        public static readonly Spot QueueStart = new(1.7f, 15.3f);

        // People pop up and shrink away at these three, each in the mouth of a subway entrance or an arch.
        public static readonly Spot Arrival = new(9.5f, 20.5f);
        public static readonly Spot Exit = new(-7.5f, 20.5f);
        public static readonly Spot PickUpArrival = new(-17.5f, 20.5f);
    }

    public static class DiningRoom
    {
        /// <summary>The kitchen is the part behind z = −6.</summary>
        public static readonly Area Floor = new(-7, -13.5f, 7, 13.5f);

        public static readonly Spot Entrance = new(0, 13.5f);
        public static readonly Spot PlayerStart = new(0, -1.4f, 31);
        public static readonly Spot WaiterSpawn = new(0, 3.3f);
        public static readonly Spot FirstCustomers = new(-0.5f, 10);

        public static readonly Placement TableA = new(new(-3.9f, -3.6f), new(-1.2f, -3.6f));
        public static readonly Placement TableB = new(new(3.9f, -3.6f), new(1.2f, -3.6f));
        public static readonly Placement TableC = new(new(-3.9f, 1), new(-1.2f, 1));
        public static readonly Placement TableD = new(new(3.9f, 1), new(1.2f, 1));
        public static readonly Placement TableH = new(new(-3.9f, 5.6f), new(-1.2f, 5.6f));
        public static readonly Placement TableI = new(new(3.9f, 5.6f), new(1.2f, 5.6f));
        public static readonly Placement TableE = new(new(3.9f, 10.2f), new(1.2f, 10.2f));

        public static readonly Placement DonutMachine = new(new(-5, -12.2f), new(-5, -8.7f));
        public static readonly Placement MacaroonMachine = new(new(-1.8f, -12.2f), new(-1.8f, -8.7f));
        public static readonly Placement IceCreamMachine = new(new(1.4f, -12.2f), new(1.4f, -8.7f));

        public static readonly Spot Storage = new(5.05f, -12.2f);
        public static readonly Spot StorageZone = new(5.05f, -9.9f);

        public static readonly Spot[] Bins = [new(6.3f, -1.4f, -90), new(-6.3f, 3.3f, 90), new(6.3f, 12.6f, -90)];
        public static readonly Spot[] RewardSpots = [new(0, -6.3f), new(0, 3.3f), new(-1.4f, 8.2f)];
    }

    // Each wing's doorway is in the dining room's side wall, beside the wing's pad.
    public static class StaffOffice
    {
        public static readonly Area Floor = new(-19, -4.5f, -7, 4.5f);
        public static readonly Spot Pad = new(-5.8f, -1.5f);
        public static readonly Spot UpgradeZone = new(-11.5f, -0.9f);
    }

    public static class WindowHall
    {
        public static readonly Area Floor = new(7, -4.5f, 19, 4.5f);
        public static readonly Spot Pad = new(5.8f, 3.1f);
        public static readonly Placement TableF = new(new(16.4f, -2.4f), new(13.8f, -2.4f));
        public static readonly Placement TableG = new(new(16.4f, 1.8f), new(13.8f, 1.8f));
        public static readonly Spot Stage = new(10.1f, -2.9f);
        public static readonly Spot RewardSpot = new(10.6f, 1);
    }

    public static class DriveThru
    {
        public const float CarSpacing = 3.7f;

        public static readonly Area Floor = new(-19, -13.5f, -7, -4.5f);
        public static readonly Spot Pad = new(-5.8f, -6.4f);
        public static readonly Placement DonutMachine = new(new(-17.7f, -11, 90), new(-14.2f, -11));
        public static readonly Placement MacaroonMachine = new(new(-17.7f, -7.4f, 90), new(-14.2f, -7.4f));
        public static readonly Spot ServingZone = new(-11, -12.1f);
        public static readonly Spot Money = new(-8.6f, -12.1f);
        public static readonly Spot Bin = new(-7.8f, -9.6f, -90);

        public static readonly Spot Window = new(-11, -15.4f);
        public static readonly Spot LaneStart = new(-44, -15.4f);
        public static readonly Spot LaneExit = new(32, -15.4f);
    }

    public static class Restrooms
    {
        public static readonly Area Floor = new(7, -13.5f, 19, -4.5f);
        public static readonly Spot Pad = new(5.8f, -6.4f);
        public static readonly Spot[] Cubicles = [new(12.6f, -12), new(15.6f, -12)];
        public static readonly Spot[] Queue = [new(14.1f, -8.4f), new(13, -7.9f), new(11.9f, -7.7f), new(10.8f, -7.7f)];
        public static readonly Spot Money = new(9.3f, -9.6f);
    }

    public static class PickUp
    {
        public const float LineSpacing = 1.1f;

        public static readonly Area Floor = new(-19, 4.5f, -7, 13.5f);
        public static readonly Spot Pad = new(-5.8f, 7.9f);
        public static readonly Placement JuiceMachine = new(new(-12.6f, 5.8f), new(-12.6f, 9.3f));
        public static readonly Placement IceCreamMachine = new(new(-16.4f, 5.8f), new(-16.4f, 9.3f));

        /// <summary>The counter is part of the front wall, between this zone and the two lines.</summary>
        public static readonly Spot ServingZone = new(-12.6f, 12);

        public static readonly Spot[] OrderSpots = [new(-11.6f, 14.7f), new(-13.6f, 14.7f)];
        public static readonly Spot Money = new(-15.9f, 12);
        public static readonly Spot Bin = new(-7.8f, 11.6f, -90);
    }

    public static class Lounge
    {
        public static readonly Area Floor = new(7, 4.5f, 19, 13.5f);
        public static readonly Spot Pad = new(5.8f, 7.9f);
        public static readonly Placement TableJ = new(new(16.4f, 6.4f), new(13.7f, 6.4f));
        public static readonly Placement TableK = new(new(16.4f, 10.7f), new(13.7f, 10.1f));
        public static readonly Placement TableL = new(new(10, 10.7f), new(11.7f, 8.5f));
        public static readonly Placement JuiceMachine = new(new(8.9f, 5.7f), new(11.7f, 6.2f));
        public static readonly Spot Bin = new(13.2f, 12.8f, 180);
    }
}
