/*
 * Builds what can be bought, with the parts of each upgrade tier made in advance and handed to an
 * UpgradeAssetsHelper. An item has a core, for what belongs to it at any tier, and a list of
 * objects per tier. A table or machine also gets two pad places, for unlocking and upgrading, and
 * a trigger for its last upgrade; a stage has one tier and one pad. The pads hang on the parent
 * and not on the item, so they do not depend on it.
 */
using SweetShift.Content.Rooms;
using SweetShift.Content.Screens;
using SweetShift.Content.Screens.Widgets;

namespace SweetShift.Content.Templates;

/// <summary>The tables and machines that the unlock sequence sells. Each shows nothing until it is bought.</summary>
public static class Purchasables
{
    private static readonly Vector2 MachineFootprint = new(2.7f, 1.5f);
    private static readonly Vector2 MachineZone = new(2.7f, 1.3f);

    public static TableBase AddTable(this SceneObject parent, string name, eTableType type, Placement placement)
    {
        var model = ModelOf(type);
        var table = parent.AddChild(name, placement.Spot.Position);
        var core = AddCore(table, model.Footprint);
        // Made into lists at once because the seats below add their chairs to them. A tier begins
        // with its table top.
        var tiers = model.Tops.Select(top => new List<SceneObject> { WithPuff(table.AddModel(top)) }).ToList();
        // Seats and plates are paired by position, and surplus ones of either are dropped. The
        // closing ToList matters: it runs this body before the tiers are handed over, which would
        // otherwise contain no chairs.
        var seats = model.Seats.Zip(model.Plates, (seat, plate) =>
        {
            var chair = table.AddChild("Chair", seat.Position, seat.Yaw);
            // The tier's index picks its chair, so the model needs at least as many chairs as
            // tops. They all hang on one chair object, and moving that moves whichever is showing.
            tiers.ForEach(tier => tier.Add(chair.AddModel(model.Chairs[tiers.IndexOf(tier)])));
            var sitter = table.AddPoint("Seat", seat.Position, seat.Yaw);
            // Outward from the table's middle: a seat at x −0.8 goes to −0.94, and one at exactly
            // 0 stays. The chair is also turned by 16 degrees, in the direction that its side of
            // the table decides.
            var pushedBack = seat.Position + Right(MathF.Sign(seat.Position.X) * 0.14f);
            return new SeatData
            {
                SeatPosition = sitter,
                StackPosition = table.AddPoint("Plate", plate),
                Chair = chair.Transform,
                ChairCleanPos = sitter,
                ChairDirtyPos = table.AddPoint("Chair pushed back", pushedBack, seat.Yaw + (seat.Position.Z < 0 ? -16 : 16)),
            };
        }).ToList();

        // The pile lies toward the aisle that the upgrade pad is in, and the waiter stands clear of it.
        var aisle = MathF.Sign(placement.UpgradePad.X - placement.Spot.X);
        // With a footprint 2 deep this is 1, so the pile lies at 1.85 and the waiter at 1.55. For
        // an aisle on the left their x are −0.85 and 0.45. A pad in line with the table would give
        // 0 and put both on the centre line.
        var front = model.Footprint.Y / 2;
        AddUpgradeTrigger(table, model.Footprint, default);
        return table.Add(new TableBase
        {
            TableType = type,
            Seats = seats,
            UpgradeAssetsHelper = AddTiers(table, core, tiers),
            PurchaseZonePositions = AddPadPlaces(parent, placement),
            SelfCollider = table.AddTrigger(model.Footprint + new Vector2(0.9f)),
            MoneyDropZone = core.AddMoneyPile(At(0.85f * aisle, front + 0.85f)),
            WaiterPosition = table.AddPoint("Waiter", At(-0.45f * aisle, front + 0.55f)),
        });
    }

    public static BaseFoodMachine AddMachine(this SceneObject parent, string name, eFoodType food, Placement placement)
    {
        var machine = parent.AddChild(name, placement.Spot.Position, placement.Spot.Yaw);
        var core = AddCore(machine, MachineFootprint);
        // Half of both depths, (1.5 + 1.3) / 2 = 1.4, so the zone runs from 0.75, the front edge
        // of the machine, to 2.05. Changing either depth keeps them touching.
        var zoneOffset = Forward((MachineFootprint.Y + MachineZone.Y) / 2);
        // A list, as the tiers are read twice below and each reading of a bare query would build
        // new objects.
        var tiers = Enumerable.Range(0, UpgradeTier.Count).Select(_ => WithPuff(machine.AddChild("Tier"))).ToList();
        var animators = tiers.Select((tier, i) => ModelOf(food).AddTier(tier, i)).ToList();
        // The machine starts at rest; the animators are passed on for it to switch on.
        animators.ForEach(animator => animator.Enabled = false);
        AddUpgradeTrigger(machine, MachineFootprint, Right(0.5f));
        // The waiter's place is in line with the tray and halfway into the zone. The label and the
        // refill badge are at different heights above the tray, so that they can show together.
        return machine.Add(new BaseFoodMachine
        {
            FoodType = food,
            UpgradeAssetsHelper = AddTiers(machine, core, tiers.Select(tier => new List<SceneObject> { tier })),
            PurchaseZonePositions = AddPadPlaces(parent, placement),
            MachineAnimators = animators,
            SpawnPoint = machine.AddPoint("Food Field", MachineModel.Tray),
            AIFoodPickUpPos = machine.AddPoint("Waiter Pos", zoneOffset + Right(MachineModel.Tray.X)),
            Zone = machine.AddReleaseZone(MachineZone, zoneOffset),
            MaxText = machine.AddMaxLabel(MachineModel.Tray + Up(2.1f)),
            RefillIndicator = machine.AddBadge(Icons.Storage, Palette.Cherry, MachineModel.Tray + Up(2.9f)).Hidden(),
        });
    }

    public static ConcertController AddStage(this SceneObject parent, Spot spot)
    {
        var stage = parent.AddChild("Stage", spot.Position);
        var core = stage.AddChild("Core");
        // One hidden show per configured concert, in the same order, so an index means the same in
        // both. The query runs when it is spread below, and must be spread only once.
        var shows = GameConfig.Instance.ConcertsConfig.ConcertConfigs.Select((_, i) =>
        {
            var show = stage.AddChild("Show").Hidden();
            StageModel.AddShow(show, i);
            return new ConcertOption([show]);
        });
        // The solid starts disabled, so an unbought stage does not block the way to its pad, which
        // lies within it. The core has no solid either, unlike that of a table or machine.
        return stage.Add(new ConcertController
        {
            UpgradeAssetsHelper = AddTiers(stage, core, [[WithPuff(stage.AddModel(StageModel.Stage))]]),
            PurchaseZonePositions = [stage.AddPoint("Pad", Forward(0.4f))],
            ConcertOptions = [.. shows],
            Icon = core.AddBadge(Icons.Concert, Palette.Lilac, Up(2)),
            SelfCollider = stage.Add(new Solid { Size = new(5, 2.6f), Enabled = false }),
        });
    }

    /// <summary>
    /// A type that is not named here gets the sofa table without any error, so a new one has to be
    /// added above the last arm.
    /// </summary>
    private static TableModel ModelOf(eTableType type) => type switch
    {
        eTableType.TwoPerson => TableModels.TwoPerson,
        eTableType.TwoPersonHighWindowed => TableModels.TwoPersonHighWindowed,
        eTableType.FourPerson => TableModels.FourPerson,
        _ => TableModels.FourPersonSofa,
    };

    /// <summary>
    /// Juice is likewise what any unnamed food falls back to.
    /// </summary>
    private static MachineModel ModelOf(eFoodType food) => food switch
    {
        eFoodType.Donut => MachineModels.Donut,
        eFoodType.Macaroon => MachineModels.Macaroon,
        eFoodType.IceCream => MachineModels.IceCream,
        _ => MachineModels.Juice,
    };

    /// <summary>
    /// The solid is on the core, so it is there or not together with it, whichever tier is showing.
    /// </summary>
    private static SceneObject AddCore(SceneObject item, Vector2 footprint) =>
        item.AddChild("Core").Add(new Solid { Size = footprint }).SceneObject;

    private static UpgradeAssetsHelper AddTiers(SceneObject item, SceneObject core, IEnumerable<List<SceneObject>> tiers) =>
        item.Add(new UpgradeAssetsHelper { Core = core, UpgradeTierAssets = [.. tiers.Select(tier => new TierAssets(tier))] });

    /// <summary>The first pad lies where the item will stand.</summary>
    private static Transform[] AddPadPlaces(SceneObject parent, Placement placement) =>
        [parent.AddPoint("Unlock pad", placement.Spot.Position), parent.AddPoint("Upgrade pad", placement.UpgradePad.Position)];

    private static SceneObject WithPuff(SceneObject tier)
    {
        // Being part of the tier and set to play when enabled, the puff needs no call of its own
        // when the tier is shown.
        tier.AddChild("Puff", Up(1)).Add(new ParticleEffect { Style = Effects.Puff, PlayOnEnable = true });
        return tier;
    }

    private static void AddUpgradeTrigger(SceneObject item, Vector2 footprint, Vector3 buttonOffset)
    {
        const float ButtonHeight = 3.1f;
        // A child at the item's own origin, so the button, the zone and the tappable box share a
        // centre. The zone reaches 0.8 beyond the footprint on each side, and the box is 3.7 high
        // to take in the button at 3.1.
        var trigger = item.AddChild("Last upgrade");
        trigger.Add(new UpgradeScreenTrigger
        {
            UpgradeScreenButton = trigger.AddBadge(Icons.Upgrade, Theme.PayDiamonds, buttonOffset + Up(ButtonHeight)).Hidden(),
            Zone = trigger.AddTrigger(footprint + new Vector2(1.6f)),
            Tappable = trigger.Add(new Tappable { Size = footprint.AtHeight(ButtonHeight + 0.6f) }),
        });
    }
}
