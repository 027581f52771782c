/*
 * Assembles the whole running game under one root, in stages that the caller steps through. Build
 * first creates the top-level branches, then fills them with services, cameras, interface, street
 * and rooms, and lastly with the managers that need references to what the rooms made. Premises
 * carries the shared state between the layouts, such as the bins and reward spots that are handed
 * to managers near the end. The helpers each add one group of objects. The order of the calls
 * matters both for those references and for the order of first frames.
 */
using SweetShift.Content.Rooms;
using SweetShift.Content.Rooms.Scenery;
using SweetShift.Content.Screens;
using SweetShift.Content.Templates;

namespace SweetShift.Content.Scenes;

/// <summary>The restaurant with everything in it.</summary>
internal static class GameScene
{
    /// <summary>
    /// Given to both arrow controllers, so that their arrows keep the same distance.
    /// </summary>
    private const float ArrowDistance = 2.4f;

    /// <summary>Above the stage's boards and the money on the floor.</summary>
    private const float ArrowHeight = 0.55f;

    /// <summary>
    /// An iterator, so nothing is built until the caller asks for the first value. The values rise
    /// from 0.2 to 0.8, and the work after the last yield, which includes four of the rooms and the
    /// managers, runs only if the caller enumerates to the end.
    /// </summary>
    public static IEnumerable<float> Build(SceneObject root, bool hasDebugPanel)
    {
        // First frames run in tree order. The storage and the sequence announce what they have loaded on theirs,
        // so everything that listens comes before them; and the floor is scanned last, once the sequence has rebuilt it.
        var (services, player, screens) = (root.AddChild("Services"), AddPlayer(root), root.AddChild("Interface"));
        // Creating the branches up front fixes their place in the tree, so later code can fill
        // them in whatever order its references demand.
        var (floor, tutorials, progress) = (root.AddChild("Floor"), root.AddChild("Tutorials"), root.AddChild("Progress"));
        AddServices(services);
        CameraRig.Build(services, player.Transform);
        Interface.Build(screens, hasDebugPanel);
        yield return 0.2f;

        StreetScenery.Build(floor.AddChild("Street"));
        yield return 0.4f;

        var premises = new Premises(floor, tutorials);
        var diningRoom = DiningRoomLayout.Build(premises);
        yield return 0.6f;

        // The office is built before the hall, since tuple elements are evaluated from left to
        // right.
        var (office, hall) = (StaffOfficeLayout.Build(premises), WindowHallLayout.Build(premises));
        yield return 0.8f;

        // The order here is the order in which PurchaseSequenceManager receives the rooms. The
        // last four are built as the list is evaluated, so moving one also changes when its
        // objects join the tree.
        RoomPurchaseSequence[] rooms =
        [
            diningRoom.Sequence, office, hall.Sequence,
            DriveThruLayout.Build(premises), RestroomsLayout.Build(premises), PickUpLayout.Build(premises), LoungeLayout.Build(premises),
        ];
        // Waits until the hall exists, because the stage comes from its layout.
        services.Add(new ConcertManager { ConcertController = hall.ConcertStage });
        AddFloorManagers(premises);
        TutorialLayout.Build(tutorials, premises, diningRoom);
        progress.Add(new GameManager { PlayerRestaurantPos = premises.AddPoint("Player start", FloorPlan.DiningRoom.PlayerStart) });
        progress.Add(new RestaurantLevelManager());
        progress.Add(new PurchaseSequenceManager { LevelUnlockSequence = rooms });
        // The initialiser runs before the outer Add, so MoneyGenerator and NavGrid are attached to
        // the branch ahead of RestaurantManager, yet after PurchaseSequenceManager. The grid
        // depends on that place, as it must scan a floor that the sequence has already rebuilt.
        progress.Add(new RestaurantManager
        {
            ExitPos = premises.AddPoint("Exit", FloorPlan.Street.Exit),
            Garbages = premises.Bins,
            MoneyGenerator = progress.Add(new MoneyGenerator()),
            PathGraph = progress.Add(new NavGrid(FloorPlan.WalkableBounds)),
        });
    }

    /// <summary>
    /// Puts the player's own transform on the spot, but applies the street's height and the
    /// starting yaw to the model alone. The arrows hang from the root and not from the player, so
    /// they do not inherit the player's movement.
    /// </summary>
    private static PlayerManager AddPlayer(SceneObject root)
    {
        var player = People.Player();
        var start = FloorPlan.Street.PlayerStart;
        player.Transform.LocalPosition = start.Position;
        (player.Model.LocalPosition, player.Model.LocalRotation) = (Up(FloorPlan.StreetLevel), Rotations.Yaw(start.Yaw));
        root.AddChild(player.SceneObject);

        var arrows = root.AddChild("Arrows");
        arrows.Add(new ArrowController
        {
            ArrowDistance = ArrowDistance,
            Base = AddArrow(arrows, Palette.Money),
            StorageArrow = AddArrow(arrows, Palette.Cherry),
            TutorialArrowController = arrows.Add(
                new TutorialArrowController { Arrow = AddArrow(arrows, Palette.Lemon), ArrowDistance = ArrowDistance }),
        });
        return player;
    }

    /// <summary>
    /// Stacks two copies of one mesh at the same height, a solid one and a ghost at 70% opacity,
    /// under a single object. It is returned hidden, so whoever holds it has to show it.
    /// </summary>
    private static SceneObject AddArrow(SceneObject parent, Color color)
    {
        var arrow = parent.AddChild("Arrow").Hidden();
        arrow.AddModel(Props.Arrow, Up(ArrowHeight), material: new Material { Tint = color, IsUnlit = true });
        var ghost = new Material { Tint = color with { A = 0.7f }, IsUnlit = true, IsGhost = true };
        arrow.AddModel(Props.Arrow, Up(ArrowHeight), material: ghost);
        return arrow;
    }

    /// <summary>
    /// Runs before the rest of the scene is built, so that the pool is prebaked by the time the
    /// rooms are laid out.
    /// </summary>
    private static void AddServices(SceneObject services)
    {
        services.Add(new SaveManager());
        services.Add(new PrefsManager());
        services.Add(new HapticManager());
        // The three audio sources are attached before the manager that holds them, since its
        // initialiser is evaluated first.
        services.Add(new SoundManager
        {
            MusicSource = services.Add(new AudioSource { Loops = true }),
            SFXGameAudioSource = services.Add(new AudioSource()),
            SFXUIAudioSource = services.Add(new AudioSource()),
        });
        services.Add(new MoneyManager());
        services.Add(new DiamondsManager());
        services.Add(new InflationManager());
        services.Add(new ADSManager());
        services.Add(new MonetizationManager());
        services.Add(new OfflineEarningManager());
        services.AddChild("Pool").Add(new PoolManager
        {
            PoolItemsDefinition = new()
            {
                [ePoolType.Cash] = new() { Blueprint = Goods.Bill, InitialQuantity = 24 },
                [ePoolType.Highlight] = new() { Blueprint = Pads.Marker, InitialQuantity = 2 },
                [ePoolType.PurchaseZone] = new() { Blueprint = Pads.Purchase, InitialQuantity = 2 },
                [ePoolType.PurchaseZoneLocked] = new() { Blueprint = Pads.Locked, InitialQuantity = 1 },
                [ePoolType.HappyVFX] = new() { Blueprint = Goods.HappyFace, InitialQuantity = 8 },
                [ePoolType.AngryVFX] = new() { Blueprint = Goods.AngryFace, InitialQuantity = 4 },
            },
        }).Prebake();
    }

    /// <summary>
    /// Called once all the rooms are built. The reward spots are those gathered in premises, to
    /// which a room adds its own through AddRewardSpot, as the window hall does.
    /// </summary>
    private static void AddFloorManagers(Premises premises)
    {
        var managers = premises.Root.AddChild("Managers");
        managers.Add(new FoodMachinesManager());
        managers.Add(new TableManager());
        managers.Add(new QueueManager { QueStartPos = premises.AddPoint("Queue", FloorPlan.Street.QueueStart) });
        managers.Add(new WaitersManager { WaiterSpawnPos = premises.AddPoint("New waiters", FloorPlan.DiningRoom.WaiterSpawn) });
        managers.Add(new RVOfferManager { RewardSpotPositions = premises.RewardSpots });
        managers.Add(new CustomerSpawner
        {
            CustomerSpawnPosition = premises.AddPoint("Customers", FloorPlan.Street.Arrival),
            CustomerSpawnPositionTutorial = premises.AddPoint("First customers", FloorPlan.DiningRoom.FirstCustomers),
        });
    }
}
