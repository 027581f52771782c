/*
 * Factories for the player, the waiter and the kinds of customer, each returned as its controlling
 * component. Those on foot are split in two: the root carries the body and whatever moves it,
 * while a child model carries the person, so that the look can be shifted without disturbing the
 * position. Walker builds that pair, Guest adds a random outfit to it, and AddCustomer attaches
 * the behaviour together with its growing and shrinking. The player is put together separately,
 * and the car has no person at all.
 */
using SweetShift.Content.Rooms;
using SweetShift.Content.Screens;
using SweetShift.Content.Screens.Widgets;

namespace SweetShift.Content.Templates;

/// <summary>Everyone who walks or drives through the restaurant.</summary>
public static class People
{
    private const float BubbleHeight = 2.15f;
    private const float AboveTheHat = 55;

    /// <summary>
    /// Built on first use and kept, so all callers get the same array and a change to its elements
    /// would reach them all.
    /// </summary>
    public static OutfitMeshes[] CustomerOutfits =>
        field ??= [.. Outfits.Customers.Select(each => new OutfitMeshes(each.Head, each.Top, each.Bottom))];

    public static PlayerManager Player()
    {
        var player = new SceneObject("Player");
        var model = player.AddChild("Model");
        var person = Person.AddTo(model, Outfits.Player);
        AddGhost(model, person);
        // The footstep sound hangs on the animator's event, so it keeps time with the legs and not
        // with the distance covered.
        person.Animator.Stepped += model.Add(new FootStepTrigger()).PlayFootstepSFX;
        // One instance serves both the state machine and the carrying, so that the two drive the
        // same animator.
        var animation = model.Add(new PlayerAnimatorController { Animator = person.Animator });
        player.Add(new PlayerStateMachine
        {
            PlayerAnimatorController = animation,
            Rigidbody = player.Add(new Body { Tag = eTags.Player, Collides = true }),
            RotationVector = player.AddPoint("View", default, FloorPlan.CameraYaw),
        });
        // On the model and not the root, so that the stack turns with the body. The label for a
        // full stack hangs from it too.
        var hands = model.AddPoint("Hands", Person.CarryPoint);
        var stack = player.Add(new PlayerCarrySystem
        {
            PlayerAnimatorController = animation,
            CarryPosition = hands,
            TrashPosition = model.AddPoint("Pocket", Up(0.8f)),
            MaxText = hands.SceneObject.AddMaxLabel(default, lift: AboveTheHat),
        });
        return player.Add(new PlayerManager { PlayerCarrySystem = stack, Model = model.Transform });
    }

    public static WaiterAI Waiter()
    {
        var (waiter, model, person, agent) = Walker("Waiter", Outfits.Waiter);
        var animation = model.Add(new PlayerAnimatorController { Animator = person.Animator });
        // No customer is set, so a waiter grows on appearing but is not shrunk away.
        waiter.Add(new PopsInAndOut());
        // Moves only the model, so the root, by which waiters measure their distance to each
        // other, stays on the spot the rules chose. The hands are on the model and move along with
        // it.
        waiter.Add(new ElbowRoom { Model = model.Transform });
        return waiter.Add(new WaiterAI
        {
            Agent = agent,
            PlayerAnimatorController = animation,
            WaiterCarrySystem = waiter.Add(
                new WaiterCarrySystem { PlayerAnimatorController = animation, CarryPosition = model.AddPoint("Hands", Person.CarryPoint) }),
        });
    }

    public static CustomerAIBase Standard()
    {
        var (guest, _, person, agent) = Guest("Customer");
        return guest.AddCustomer(new SittingCustomerAI
        {
            CustomerType = eCustomerType.Standard,
            Agent = agent,
            Animator = person.Animator,
            CustomerOrderController = guest.AddOrderBubble(BubbleHeight),
        });
    }

    public static CustomerAIBase Vip()
    {
        // Walker and not Guest, as a guest would be given a random outfit and lose the VIP's own.
        var (guest, _, person, agent) = Walker("VIP", Outfits.Vip);
        var bubble = guest.AddOrderBubble(BubbleHeight);
        var canvas = guest.AddBillboard(Up(BubbleHeight));
        // The plate is hidden as a whole below, and the bar inside it with it. It lies at 100,
        // between the crown's usual place at 40 and its place while ordering at 148.
        var bar = canvas.AddPlate(new(136, 34), Theme.Well, new(0, 100)).Rect;
        return guest.AddCustomer(new SittingCustomerAIVIP
        {
            CustomerType = eCustomerType.VIP,
            Agent = agent,
            Animator = person.Animator,
            CustomerOrderController = bubble,
            PatienceBar = bar.AddInlay(Color.White),
            PatienceBarBase = bar.SceneObject.Hidden(),
            VIPIcon = canvas.AddIcon(Icons.Crown, 70, new(0, 40)).Transform,
            VIPIconOrderPos = canvas.AddRect("Icon while ordering", default, new(0, 148)),
        });
    }

    public static CustomerAIBase PickUp()
    {
        // The model is needed here, unlike for a seated guest, because this customer carries food
        // and the hands hang on it.
        var (guest, model, person, agent) = Guest("Take-away customer");
        return guest.AddCustomer(new CustomerAIPickUp
        {
            CustomerType = eCustomerType.PickUp,
            Agent = agent,
            Animator = person.Animator,
            CustomerOrderController = guest.AddOrderBubble(BubbleHeight),
            CustomerThinkingController = guest.AddThinkingCloud(BubbleHeight),
            FoodCarryPos = model.AddPoint("Hands", Person.CarryPoint),
        });
    }

    public static CustomerAIBase Car()
    {
        var car = new SceneObject("Car");
        var model = car.AddChild("Model", Up(FloorPlan.StreetLevel));
        // Trim and body are separate renderers so that the randomizer can be given the body alone,
        // and the trim keeps its colours.
        model.Add(new MeshRenderer { Mesh = CarModel.Trim });
        car.Add(new DriveThruColorRandomizer { MeshRenderers = [model.Add(new MeshRenderer { Mesh = CarModel.Body })] });
        // Added directly and not through AddCustomer, so a car neither grows in nor shrinks away.
        // Its agent is also the only one here told not to give way.
        return car.Add(new CustomerAIDriveThru
        {
            CustomerType = eCustomerType.DriveThru,
            Agent = car.Add(new NavAgent { GivesWay = false }),
            CustomerOrderController = car.AddOrderBubble(BubbleHeight),
        });
    }

    /// <summary>So that the player is never lost behind the stage or a machine.</summary>
    private static void AddGhost(SceneObject model, Person person)
    {
        var ghost = new Material { IsGhost = true, IsUnlit = true, Tint = Palette.White with { A = 0.6f } };
        // Each copy shares the part's rig and so takes the same pose. The mesh is read just once,
        // so a later change of the player's clothes would have to be made to the ghost too.
        foreach (var part in (MeshRenderer[])[person.Head, person.Top, person.Bottom])
        {
            model.Add(new MeshRenderer { Mesh = part.Mesh, Rig = part.Rig, Material = ghost });
        }
    }

    private static CustomerAIBase AddCustomer(this SceneObject guest, CustomerAIBase customer)
    {
        // Given the customer so that it can tell when he is leaving: 0.45 from his destination,
        // half of the shrinking distance, he is already smaller.
        guest.Add(new PopsInAndOut { Customer = customer });
        return guest.Add(customer);
    }

    private static (SceneObject Root, SceneObject Model, Person Person, NavAgent Agent) Guest(string name)
    {
        // The first outfit only gives the three renderers something to start with; the randomizer
        // receives them to put other meshes in.
        var walker = Walker(name, Outfits.Customers[0]);
        var (_, head, top, bottom) = walker.Person;
        walker.Root.Add(new CustomerOutfitRandomizer { HeadMesh = head, TopMesh = top, BottomMesh = bottom });
        return walker;
    }

    private static (SceneObject Root, SceneObject Model, Person Person, NavAgent Agent) Walker(string name, Outfit outfit)
    {
        var root = new SceneObject(name);
        var model = root.AddChild("Model");
        model.Add(new GroundFollower());
        // The tag is what makes door triggers notice walkers, since they look for the player and
        // for this.
        root.Add(new Body { Tag = eTags.AI });
        return (root, model, Person.AddTo(model, outfit), root.Add(new NavAgent()));
    }
}
