namespace SweetShift.Game.Customers;

/// <summary>What the drive-thru window and the pick-up counter share: a saved opening, a pile, and a zone to serve from.</summary>
public abstract class ServiceCounter<T>(string openKey) : SceneSingleton<T>
    where T : ServiceCounter<T>
{
    private const float GatePollSeconds = 1;

    private bool _isUnlocked;

    public required Trigger Zone { get; init; }

    public required MoneyStack MoneyDropZone { get; init; }

    public required Transform WaiterPos { get; init; }

    public required Transform ExitPos { get; init; }

    protected static CustomersConfigSO Customers => GameConfig.Instance.CustomersConfig;

    protected bool IsPlayerInZone { get; private set; }

    public void GenerateMoney(int amount) => MoneyDropZone.GenerateMoney(amount);

    protected static void LogTransfer(int amount, eFoodType foodType) => Log.Debug($"Transferred {amount} {foodType} to table.");

    protected void Unlock() => Platform.Save.Set(openKey, _isUnlocked = true);

    /// <summary>Brings customers for ever.</summary>
    protected abstract IEnumerator<Wait> SpawnRoutine();

    /// <summary>Serves for as long as the player stays; one starts at every entry.</summary>
    protected abstract IEnumerator<Wait> PlayerHandOverRoutine();

    protected override void OnAwakeEvent()
    {
        Zone.Exited += _ => IsPlayerInZone = false;
        Zone.Entered += _ =>
        {
            IsPlayerInZone = true;
            StartRoutine(PlayerHandOverRoutine());
        };
    }

    protected override void OnEnabled()
    {
        _isUnlocked = Platform.Save.GetBool(openKey);
        StartRoutine(SpawnOnceOpen());
    }

    private IEnumerator<Wait> SpawnOnceOpen()
    {
        yield return Wait.Until(
            () => _isUnlocked && FoodMachinesManager.Instance.HasMachine() && TutorialManager.Instance.IsTutorialDone, GatePollSeconds);
        yield return Wait.For(SpawnRoutine());
    }
}
