/*
 * Lays out the tutorial as scene objects, one for each step, and hands them to a TutorialManager.
 * AddStep creates an object at the step's position and passes its transform to a callback, which
 * builds the tutorial component that goes on it. Main steps stand under their own child object,
 * while side steps hang directly from the parent and start hidden. Positions come from the floor
 * plan or from the first table and machine, so the dining room must be built before Build is
 * called.
 */
using SweetShift.Content.Rooms;
using SweetShift.Content.Rooms.Scenery;
using SweetShift.Content.Templates;
using Dining = SweetShift.Content.Rooms.FloorPlan.DiningRoom;

namespace SweetShift.Content.Scenes;

/// <summary>The main tutorial's nine steps, in the order that its manager counts on, and the three links of the side chain.</summary>
internal static class TutorialLayout
{
    /// <summary>
    /// Passed in place of AddCamera's usual distance, for the one camera that shows the building
    /// being revealed.
    /// </summary>
    private const float RevealDistance = 52;

    /// <summary>
    /// The steps are created while the manager's initialiser is evaluated, so they all exist before
    /// the manager is attached. Within each callback, "at" is the transform of the step's own
    /// object, which is why the highlight and the camera focus can share it. The customer step
    /// ignores it and sets no highlight.
    /// </summary>
    public static void Build(SceneObject parent, Premises premises, DiningRoomLayout diningRoom)
    {
        var main = parent.AddChild("Main tutorial");
        var (table, machine) = (diningRoom.FirstTable, diningRoom.FirstMachine);
        // Used for the step and for the money pile, so that the highlight lies exactly on the
        // money.
        var firstMoney = Outside(FloorPlan.Street.FirstMoney);
        var desk = FloorPlan.StaffOffice.UpgradeZone.Position;
        parent.Add(new TutorialManager
        {
            Base = main,
            TutorialSteps =
            [
                main.AddStep("Money Collect", firstMoney, at =>
                    new MoneyCollectTutorial { Hint = Hints.CollectMoney, HighlightPos = at, MoneyStack = main.AddMoneyPile(firstMoney) }),
                main.AddStep("Unlock Restaurant", Outside(FloorPlan.Street.RestaurantPad), at => Reveal(at, premises, diningRoom.Building)),
                main.AddStep("Unlock Table", table.Transform.Position, at =>
                    new UnlockTableTutorial { Hint = Hints.BuyTable, HighlightPos = at, CameraFocusPos = at, Item = table }),
                main.AddStep("Unlock Macaroon", machine.Transform.Position, at =>
                    new UnlockMacaroonTutorial { Hint = Hints.BuyMachine, HighlightPos = at, CameraFocusPos = at, Item = machine }),
                main.AddStep("Customer", table.Transform.Position + At(1.5f, 2.5f), _ =>
                    new CustomerTutorial { Hint = Hints.FirstCustomers }),
                main.AddStep("Storage", Dining.StorageZone.Position, at => new StorageTutorial
                {
                    Hint = Hints.FillStorage,
                    HighlightPos = at,
                    MacaroonMachine = machine,
                    MacaroonCam = main.AddCamera(machine.Transform.Position),
                }),
                main.AddStep("Collect Macaroon", machine.GetPickUpPosition(), at =>
                    new CollectMacaroonTutorial { Hint = Hints.CollectMacaroons, HighlightPos = at }),
                main.AddStep("Serve Food", table.WaiterPosition.Position, at =>
                    new ServeFoodTutorial { Hint = Hints.Serve, HighlightPos = at }),
                main.AddStep("Collect Trash", table.WaiterPosition.Position, at =>
                    new CollectTrashTutorial { Hint = Hints.ClearTable, HighlightPos = at, TableBase = table }),
            ],
            HireWaiterTutorial = parent.AddSideStep("Hire Waiter", desk, at =>
                new HireWaiterTutorial { Hint = Hints.Hire, HighlightPos = at, CameraFocusPos = at }),
            PlayerCapacityTutorial = parent.AddSideStep("Player Capacity", desk, at =>
                new PlayerCapacityTutorial { Hint = Hints.Capacity, HighlightPos = at }),
            StorageCapacityTutorial = parent.AddSideStep("Storage Capacity", Dining.StorageZone.Position, at =>
                new StorageCapacityTutorial { Hint = Hints.StorageCapacity, HighlightPos = at, CameraFocusPos = at }),
        });
    }

    /// <summary>
    /// Floor-plan spots carry only x and z, so places on the street have to be shifted to the
    /// street's level.
    /// </summary>
    private static Vector3 Outside(Spot spot) => spot.Position + Up(FloorPlan.StreetLevel);

    /// <summary>
    /// Prepares both states of the building plot: the finished building, and an empty lot built
    /// here to stand in its place. The tutorial gets both, along with a purchase pad that hangs
    /// hidden under the step. The camera aims 7 units in front of the entrance, and the confetti
    /// sits 4 in front and 2 up.
    /// </summary>
    private static UnlockRestaurantTutorial Reveal(Transform at, Premises premises, Transform building)
    {
        var (pad, lot) = (Pads.Purchase(), premises.Root.AddChild("Empty lot"));
        at.SceneObject.AddChild(pad.SceneObject.Hidden());
        StreetScenery.BuildEmptyLot(lot);
        return new UnlockRestaurantTutorial
        {
            Hint = Hints.BuyRestaurant,
            HighlightPos = at,
            PurchaseZone = pad,
            Restaurant = [building],
            HiddenWall = lot,
            FocusCam = premises.Root.AddCamera(Dining.Entrance.Position + Back(7), RevealDistance),
            Confettis = premises.Root.AddChild("Confetti", Dining.Entrance.Position + Back(4) + Up(2))
                .Add(new ParticleEffect { Style = Effects.Confetti }),
        };
    }

    /// <summary>
    /// The object has to exist before the component, because "make" needs its transform. Returning
    /// T rather than the base type lets the result go straight into the manager's typed properties.
    /// </summary>
    private static T AddStep<T>(this SceneObject parent, string name, Vector3 position, Func<Transform, T> make)
        where T : TutorialTargetBase
    {
        var step = parent.AddChild(name, position);
        return step.Add(make(step.Transform));
    }

    /// <summary>
    /// Does the same as AddStep and then hides the whole object, so a side step stays out of sight
    /// until something shows it.
    /// </summary>
    private static T AddSideStep<T>(this SceneObject parent, string name, Vector3 position, Func<Transform, T> make)
        where T : TutorialTargetBase
    {
        var step = parent.AddStep(name, position, make);
        step.SceneObject.Hidden();
        return step;
    }
}
