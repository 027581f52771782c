using System.Runtime.CompilerServices;

namespace SweetShift.Desktop.Drawing.Canvases;

/// <summary>The pictures of sprites, each painted in the background at about the size it is shown.</summary>
internal sealed class SpritePictures
{
    private static readonly int[] Sizes = [24, 32, 48, 64, 96, 128, 176, 256, 352, 496, 672];

    private readonly ConditionalWeakTable<Sprite, Task<Bitmap>?[]> _pictures = [];

    /// <summary>One at a time, which leaves the other cores to the frame.</summary>
    private readonly TaskFactory _painter = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    /// <summary>For screenshots: waits for each picture instead of making do.</summary>
    public bool IsPatient { get; set; }

    /// <summary>Until the right size is painted, the largest that is; at first, none.</summary>
    public Bitmap? Find(Sprite sprite, float pixels)
    {
        var pictures = _pictures.GetValue(sprite, static _ => new Task<Bitmap>?[Sizes.Length]);
        var step = 0;
        while (step < Sizes.Length - 1 && Sizes[step] < pixels)
        {
            step++;
        }

        var wanted = pictures[step] ??= StartPainting(sprite, Sizes[step]);
        var best = IsPatient || wanted.IsCompleted ? wanted : Array.FindLast(pictures, static picture => picture is { IsCompleted: true });
        return best?.Result;
    }

    private Task<Bitmap> StartPainting(Sprite sprite, int size)
    {
        // Models are the game's code, which runs on the main thread only.
        _ = sprite.Model;
        return _painter.StartNew(() => SpriteRasteriser.Paint(sprite, size));
    }
}
