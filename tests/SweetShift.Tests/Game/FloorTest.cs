using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using SweetShift.Content.Rooms;
using SweetShift.Content.Scenes;

namespace SweetShift.Tests.Game;

/// <summary>A test of the floor's rules. It stages its own guests and food, and puts the player where it needs them.</summary>
public abstract class FloorTest : RestaurantTest
{
    /// <summary>Every order in a quiet restaurant is for this many.</summary>
    protected const int OrderSize = 3;

    /// <summary>Purchases that give three tables and the macaroon machine, so that every order is for macaroons.</summary>
    protected const int ThreeTables = 5;

    // Purchases that end with the first entry of a wing.
    protected const int WithLane = 22;
    protected const int WithRestrooms = 26;
    protected const int WithCounter = 30;

    private static readonly Dictionary<int, JsonObject> Stages = [];
    private static readonly Lazy<string> QuietTuning = new(WriteQuietTuning);

    protected static GameConfig Config => GameConfig.Instance;

    protected static PlayerCarrySystem Carried => PlayerManager.Instance.PlayerCarrySystem;

    protected static PurchaseSequenceManager Sequence => PurchaseSequenceManager.Instance;

    protected static WaitersManager Staff => WaitersManager.Instance;

    protected static IReadOnlyList<TableBase> Tables => TableManager.Instance.Tables;

    protected static BaseFoodMachine Machine => FoodMachinesManager.Instance.FoodMachines[0];

    protected static PurchaseZone Pad => Autoplayer.OfferedPad ?? throw new InvalidOperationException("No pad is on offer.");

    protected static int Balance
    {
        get => MoneyManager.Instance.MoneyAmount;
        set => MoneyManager.Instance.AddMoney(value - Balance);
    }

    protected static JsonObject SaveAfter(int purchases, params (string Key, JsonNode? Value)[] changes) =>
        (Stages.GetValueOrDefault(purchases) ?? (Stages[purchases] = Saves.After(purchases))).With(changes);

    protected static void Give(CarrySystem hands, int amount, eFoodType food = eFoodType.Macaroon, bool isPremium = false)
    {
        for (var i = 0; i < amount && hands.HasSpace(); i++)
        {
            var item = Config.FoodMachinesConfig.FoodMachines[food].FoodItem.Instantiate(hands.Transform.Position);
            item.SetFoodType(food, isPremium);
            hands.AddItemToCarry(item);
        }
    }

    protected static SittingCustomerAI Admit(eCustomerType type = eCustomerType.Standard) =>
        Config.CustomersConfig.Spawn<SittingCustomerAI>(type, QueueManager.Instance.QueStartPos.Position);

    /// <summary>Buys steps of a track until its value is at least this.</summary>
    protected static void Raise(eUpgradeType type, float value)
    {
        while (type.Track().GetUpgradeValue() < value)
        {
            type.Track().Upgrade();
        }
    }

    /// <summary>Starts with no guests but those that the test admits and no waiters but those it hires, once the camera is back.</summary>
    protected void StartQuiet(int purchases = ThreeTables, params (string Key, JsonNode? Value)[] changes)
    {
        var save = SaveAfter(purchases, [("WAITER_HIRE", 0), (StorageManager.STORAGE_STOCK, 1000), .. changes]);
        Start(new GameSetup { Save = save, TuningFolder = QuietTuning.Value });
        Settle();
    }

    /// <summary>Closes whatever pops up, until the player can walk.</summary>
    protected void Settle() => Await(() =>
    {
        Hand.Popup?.Close();
        return Hand.CanWalk;
    });

    /// <summary>Admits a guest, and waits for it to sit and order.</summary>
    protected SittingCustomerAI Seat(eCustomerType type = eCustomerType.Standard)
    {
        var guest = Admit(type);
        Await(() => guest.IsSeated);
        return guest;
    }

    /// <summary>Completes a guest's order without anyone having to walk.</summary>
    protected void Feed(SittingCustomerAI guest)
    {
        Give(Carried, guest.OrderData!.AmountOwed, guest.OrderData.FoodType);
        StandAt(guest.AssignedTable.WaiterPosition);
        Await(() => guest.OrderData.IsOrderCompleted, 2);
        StandAside();
    }

    /// <summary>Plays until the condition holds, which must take as long as expected, to a few frames.</summary>
    protected void AwaitAfter(double seconds, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var (start, slack) = (Game.Seconds, 0.1 + (seconds / 100));
        Await(condition, seconds + slack, what);
        Assert.True(Game.Seconds - start >= seconds - slack, $"After {Game.Seconds - start:0.00} s rather than {seconds} s: {what}");
    }

    protected WaiterAI Hire()
    {
        eUpgradeType.WaiterHire.Track().Upgrade();
        Game.Step();
        return Staff.Waiters[^1];
    }

    protected void StandAt(Transform place) => StandAt(place.Position);

    protected void StandIn(Trigger zone) => StandAt(zone.Footprint.Centre.AtHeight());

    /// <summary>Out on the forecourt, clear of every zone.</summary>
    protected void StandAside() => StandAt(FloorPlan.Street.PlayerStart.Position);

    /// <summary>Touches the stick and lets go.</summary>
    protected void LiftFinger() => Hand.Tap(Game.World.Ui.ScreenSize * new Vector2(0.5f, 0.25f));

    private static string WriteQuietTuning()
    {
        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "QuietTuning")).FullName;
        foreach (var file in new DirectoryInfo(new GameOptions().TuningFolder).GetFiles())
        {
            file.CopyTo(Path.Combine(folder, file.Name), overwrite: true);
        }

        Edit("game.json", game => game["IsCustomerSpawnStopped"] = true);
        Edit("customers.json", customers =>
        {
            customers["OrderSizeIncrement"] = 0;
            foreach (var (_, type) in customers["CustomerTypeConfigs"]!.AsObject())
            {
                type!["OrderQuantityLimits"] = new JsonObject { ["Min"] = OrderSize, ["Max"] = OrderSize + 1 };
            }
        });
        return folder;

        void Edit(string name, Action<JsonNode> change)
        {
            var tuning = JsonNode.Parse(File.ReadAllText(Path.Combine(folder, name)))!;
            change(tuning);
            File.WriteAllText(Path.Combine(folder, name), tuning.ToJsonString());
        }
    }

    private void StandAt(Vector3 position)
    {
        PlayerManager.Instance.PlaceAt(position);
        Game.Run(Time.PhysicsStep + Game.FrameSeconds);
    }
}
