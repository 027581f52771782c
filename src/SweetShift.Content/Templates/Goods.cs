/*
 * Factories for small objects that belong to no parent when they are returned; the caller places
 * them. Each makes a fresh scene object, adds its renderer or effect, and returns the component
 * that callers work with rather than the object itself. The foods differ only in mesh and the
 * faces only in their styles, so each group shares one private builder.
 */
namespace SweetShift.Content.Templates;

/// <summary>The small things that are carried and thrown about: food, trash, bills and faces.</summary>
public static class Goods
{
    public static FoodItem Donut() => Food(FoodModels.Donut);

    public static FoodItem Macaroon() => Food(FoodModels.Macaroon);

    public static FoodItem IceCream() => Food(FoodModels.IceCream);

    public static FoodItem Juice() => Food(FoodModels.Juice);

    public static MeshRenderer Trash() => new SceneObject("Trash").Add(new MeshRenderer { Mesh = FoodModels.Trash, CastsShadow = false });

    public static Money Bill()
    {
        var bill = new SceneObject("Bill");
        bill.Add(new MeshRenderer { Mesh = Props.Bill, CastsShadow = false });
        return bill.Add(new Money());
    }

    public static ParticleEffect HappyFace() => Face(Effects.HappyFace, Effects.Hearts);

    public static ParticleEffect AngryFace() => Face(Effects.AngryFace, Effects.Steam);

    private static FoodItem Food(Mesh mesh)
    {
        var food = new SceneObject("Food");
        // The mesh hangs on a child and the glow on the root, so the model can be moved or hidden
        // apart from its sparkle.
        return food.Add(new FoodItem
        {
            Base = food.AddModel(mesh, castsShadow: false),
            GlowEffect = food.Add(new ParticleEffect { Style = Effects.Sparkle }),
        });
    }

    private static ParticleEffect Face(ParticleStyle face, ParticleStyle trimmings)
    {
        var effect = new SceneObject("Face");
        // Only the trimmings are told to play on being enabled. The face that is returned is not,
        // and playing it is left to whoever holds it.
        effect.AddChild("Trimmings").Add(new ParticleEffect { Style = trimmings, PlayOnEnable = true });
        return effect.Add(new ParticleEffect { Style = face });
    }
}
