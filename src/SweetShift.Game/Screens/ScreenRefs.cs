namespace SweetShift.Game.Screens;

/// <summary>The screens by name. A screen's key, its object and its class all have the same name.</summary>
public sealed class ScreenRefs : Component
{
    public ListBackedDictionary<string, ScreenBase> MenuScreenList { get; } = [];

    public void AddScreen(string name, ScreenBase menuScreenBase) => MenuScreenList.TryAdd(name, menuScreenBase);

    public T? Get<T>()
        where T : ScreenBase => MenuScreenList.GetValueOrDefault(typeof(T).Name) as T;
}
