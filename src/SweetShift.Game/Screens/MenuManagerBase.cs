namespace SweetShift.Game.Screens;

/// <summary>Shows popups one at a time, in the order they were asked for.</summary>
public abstract class MenuManagerBase : SceneSingleton<MenuManager>
{
    /// <summary>True each time a popup joins the queue, false when the queue becomes empty.</summary>
    public static readonly GameEvent<bool> OnPopupStateChanged = new();

    /// <summary>The first is the popup being shown.</summary>
    private readonly List<string> _screenStack = [];

    public required ScreenRefs ScreenRefs { get; init; }

    public bool HasScreenInStack => _screenStack.Count > 0;

    /// <summary>The playing screen is always there, and bypasses the queue.</summary>
    public static bool IsForcedScreen(string menuScreen) => menuScreen == nameof(Screen_Gameplay);

    public void OpenMenuScreen(string menuScreen)
    {
        if (Find(menuScreen) is not { } screen || _screenStack.Contains(menuScreen))
        {
            return;
        }

        if (IsForcedScreen(menuScreen))
        {
            screen.Open(isForcedOpen: false);
            return;
        }

        // Queued before it opens: opening releases the stick, and the zone under the player may ask for a popup of its own.
        _screenStack.Add(menuScreen);
        if (_screenStack.Count == 1)
        {
            OpenScreenFromStack();
        }

        OnPopupStateChanged.Raise(true);
    }

    /// <summary>Shows a screen over the current popup, or as an ordinary popup when there is none.</summary>
    public void OpenMenuScreenForced(string menuScreen)
    {
        if (HasScreenInStack)
        {
            Find(menuScreen)?.Open(isForcedOpen: true);
        }
        else
        {
            OpenMenuScreen(menuScreen);
        }
    }

    public void CloseMenuScreen(string menuScreen) => Find(menuScreen)?.Close();

    public void CloseAll() => ScreenRefs.MenuScreenList.Values.ToList().ForEach(screen => screen.Close());

    public void MenuScreenClosed(string menuScreen, bool isForced)
    {
        RemoveScreenFromStack(menuScreen);
        if (!isForced && HasScreenInStack)
        {
            OpenScreenFromStack();
        }
    }

    private ScreenBase? Find(string menuScreen) => ScreenRefs.MenuScreenList.GetValueOrDefault(menuScreen);

    private void RemoveScreenFromStack(string menuScreen)
    {
        if (_screenStack.Remove(menuScreen) && !HasScreenInStack)
        {
            OnPopupStateChanged.Raise(false);
        }
    }

    private void OpenScreenFromStack() => Find(_screenStack[0])?.Open(isForcedOpen: false);
}
