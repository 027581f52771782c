namespace SweetShift.Game.Config;

/// <summary>A tuning file that cannot be used. The message names the file, the field and what was expected.</summary>
public sealed class TuningException(string file, string field, string problem) : Exception($"{file}: {field}: {problem}");
