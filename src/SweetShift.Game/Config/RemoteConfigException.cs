using System.Text.Json;

namespace SweetShift.Game.Config;

/// <summary>A record of the remote configuration that is not the JSON it should be. The game logs it and keeps the defaults.</summary>
public sealed class RemoteConfigException(string parameter, JsonException problem)
    : Exception($"The remote configuration's {parameter} is not what was expected: {problem.Message}", problem);
