using System.Diagnostics.CodeAnalysis;

namespace SweetShift.Game.Config;

/// <summary>A static class whose members the tuning files may name, as in "Icons.Donut". Its members stay in the build for that.</summary>
public sealed class AssetHolder([DynamicallyAccessedMembers(AssetHolder.Members)] Type type)
{
    private const DynamicallyAccessedMemberTypes Members =
        DynamicallyAccessedMemberTypes.PublicProperties | DynamicallyAccessedMemberTypes.PublicMethods;

    [DynamicallyAccessedMembers(Members)]
    public Type Type { get; } = type;

    public static implicit operator AssetHolder([DynamicallyAccessedMembers(Members)] Type type) => new(type);
}
