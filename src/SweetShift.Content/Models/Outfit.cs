namespace SweetShift.Content.Models;

/// <summary>How a person looks. The head carries all the bare skin, so that any three parts go together.</summary>
public sealed record Outfit(Mesh Head, Mesh Top, Mesh Bottom);
