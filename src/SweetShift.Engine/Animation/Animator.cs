namespace SweetShift.Engine.Animation;

/// <summary>
/// Moves a model by named parameters. The rules set the parameters; a subclass in the content decides what they look like.
/// </summary>
public abstract class Animator : Component, IUpdate
{
    private readonly Dictionary<int, float> _parameters = [];

    /// <summary>FNV-1a, so that an id is the same in every run.</summary>
    public static int StringToHash(string name) =>
        (int)name.Aggregate(2166136261u, static (hash, letter) => (hash ^ letter) * 16777619u);

    public float GetFloat(int id) => _parameters.GetValueOrDefault(id);

    public void SetFloat(int id, float value) => _parameters[id] = value;

    public bool GetBool(int id) => GetFloat(id) != 0;

    public void SetBool(int id, bool value) => SetFloat(id, value ? 1 : 0);

    public void SetTrigger(int id) => SetBool(id, true);

    public void OnUpdate() => Animate(Time.Delta);

    /// <summary>Whether the trigger has fired since it was last taken.</summary>
    protected bool TakeTrigger(int id) => _parameters.Remove(id);

    protected abstract void Animate(float seconds);
}
