namespace SweetShift.Engine.Services;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>Named texts set outside the game. Its tasks may finish on any thread.</summary>
public interface IRemoteConfig
{
    Task<DependencyStatus> CheckDependenciesAsync();

    /// <summary>Fetches afresh. The task fails when the values cannot be had within the time-out.</summary>
    Task FetchAndActivateAsync(TimeSpan timeout);

    /// <summary>The activated value, or an empty string.</summary>
    string GetString(string key);
}
