namespace SweetShift.Game.Shell;

public enum eSFXType
{
    DoorOpen,
    DoorClose,
    CashIn,
    CashOut,
    CleanTable,
    FillStorageUI,
    CreateBuilding,
    CreateItem,
    CreateRoom,
    TableDrop,
    FillHandsWithPlates,
    FootStep,
    LevelUp,
    MoneyPrizeADS,
    Hire,
    OfficeDoorClose,
    OfficeDoorOpen,
    RewardOfferCash,
    StarsToLevelBar,
    UICLick,
    DiamondsADS,
}

public sealed record SFX(AudioClip? Clip, [property: Range(0.0, 1.0)] float Volume = 1, [property: Range(0.25, 4.0)] float Pitch = 1);

public sealed class SoundsConfigSO
{
    [Seconds]
    public float FillHandsPlatesInterval { get; set; } = 0.5f;

    public required ListBackedDictionary<eSFXType, SFX> SFXDict { get; init; }

    /// <summary>The rising sequence of food landing on a table or in a bin.</summary>
    public required IReadOnlyList<SFX> TableDropList { get; init; }

    /// <summary>The rising sequence of trash leaving a table.</summary>
    public required IReadOnlyList<SFX> TableCleanList { get; init; }

    public required SFX BackgroundMusic { get; init; }

    public required SFX BackgroundMusicConcert { get; init; }
}
