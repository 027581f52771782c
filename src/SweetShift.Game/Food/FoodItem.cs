namespace SweetShift.Game.Food;

public enum eFoodType
{
    /// <summary>No food. Its entry in the foods map describes trash.</summary>
    None,
    Donut,
    Macaroon,
    IceCream,
    Juice,
}

/// <summary>One piece of food, from the machine's pile to the customer.</summary>
public sealed class FoodItem : Component
{
    /// <summary>The visible part, which pops in.</summary>
    public required SceneObject Base { get; init; }

    public required ParticleEffect GlowEffect { get; init; }

    public eFoodType FoodType { get; private set; }

    /// <summary>A premium item is paid double.</summary>
    public bool IsPremium { get; private set; }

    public void SetFoodType(eFoodType foodType, bool isPremium)
    {
        (FoodType, IsPremium) = (foodType, isPremium);
        if (isPremium)
        {
            GlowEffect.Play();
        }
    }

    /// <summary>Jumps onto a table, into a car or into a customer's hands.</summary>
    public void DeliverTo(Transform receiver, float height)
    {
        var jump = GameConfig.Instance.FoodsGeneralConfig.FoodDeliverTween;
        Transform.KillTweens();
        Transform.JumpToTargetLocal(receiver, jump, Up(height));
        Transform.TweenScale(1, jump.Tween);
    }

    protected override void OnEnabled() => Base.PopIn();
}
