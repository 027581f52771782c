namespace SweetShift.Engine;

/// <summary>Something that fills the window while the whole game stands still beneath it, such as an advertisement.</summary>
public interface ITakeover
{
    /// <summary>The only canvas drawn and pressed meanwhile. It belongs to no scene, so no hook, routine or tween runs on it.</summary>
    Canvas Canvas { get; }

    void Advance(float seconds);
}
