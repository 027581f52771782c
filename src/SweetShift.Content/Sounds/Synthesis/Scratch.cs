using System.Runtime.InteropServices;

namespace SweetShift.Content.Sounds.Synthesis;

/// <summary>
/// Silence to add a sound up in, outside the collector's heap. A tune's takes tens of megabytes, which go back to the
/// system the moment it is disposed; in the heap they would stay the game's until the collector next gave memory up.
/// </summary>
internal sealed unsafe class Scratch(int length) : IDisposable
{
    private readonly float* _levels = (float*)NativeMemory.AllocZeroed((nuint)length, sizeof(float));

    public Span<float> Levels => new(_levels, length);

    public void Dispose() => NativeMemory.Free(_levels);
}
