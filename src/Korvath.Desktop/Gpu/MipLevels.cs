using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Korvath.Desktop.Gpu;

/// <summary>
/// The halved copies of textures that sampling from afar reads, made by worker threads before the main thread stores
/// them. A software renderer would make them on the main thread, and take three times as long as storing the picture.
/// Any thread may call it.
/// </summary>
internal sealed class MipLevels
{
    private readonly ConcurrentDictionary<Texture, Task<Levels>> made = [];

    /// <summary>Has the levels made as soon as the picture is painted. The task ends when they are.</summary>
    public Task Soon(Texture texture) =>
        made.GetOrAdd(
            texture,
            static texture => texture.PaintSoon().ContinueWith(_ => Make(texture), TaskScheduler.Default)
        );

    /// <summary>The levels below the picture, largest first, down to a single pixel; made now if need be.</summary>
    public Levels Take(Texture texture)
    {
        if (!made.TryRemove(texture, out Task<Levels>? task))
            return Make(texture);
        // A painter's fault is the picture's to report, when it is read below.
        ((Task)task)
            .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing)
            .GetAwaiter()
            .GetResult();
        if (task.IsCompletedSuccessfully && task.Result.Version == texture.Version)
            return task.Result;
        Free(task);
        return Make(texture);
    }

    /// <summary>Drops what was made for textures that were never stored.</summary>
    public void Clear()
    {
        foreach (Texture texture in made.Keys)
            if (made.TryRemove(texture, out Task<Levels>? task))
                Free(task);
    }

    private static void Free(Task<Levels> task) =>
        task.ContinueWith(
            static done => done.Result.Dispose(),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnRanToCompletion,
            TaskScheduler.Default
        );

    private static Levels Make(Texture texture)
    {
        // Read before the pixels: a change in between makes the levels stale, never wrong.
        var levels = new Levels(texture.Version, texture.Width, texture.Height);
        ReadOnlySpan<byte> above = texture.Pixels;
        (int width, int height) = (texture.Width, texture.Height);
        for (int level = 0; level < levels.Count; level++)
        {
            Span<byte> below = levels.Writable(level);
            Halve(MemoryMarshal.Cast<byte, uint>(above), MemoryMarshal.Cast<byte, uint>(below), width, height);
            (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
            above = below;
        }
        return levels;
    }

    /// <summary>
    /// A texture's levels in one block outside the collected heap, which goes back to the system as soon as they are
    /// stored: a stage's levels, left to the collector, stood beside the driver's copies of them at the load's peak.
    /// </summary>
    internal sealed unsafe class Levels : SafeHandle
    {
        private readonly int[] starts;

        public Levels(int version, int width, int height)
            : base(0, ownsHandle: true)
        {
            Version = version;
            List<int> bounds = [0];
            while (width > 1 || height > 1)
            {
                (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
                bounds.Add(bounds[^1] + width * height * 4);
            }
            starts = [.. bounds];
            SetHandle((nint)NativeMemory.Alloc((nuint)starts[^1]));
        }

        public int Version { get; }

        public int Count => starts.Length - 1;

        public override bool IsInvalid => handle == 0;

        public ReadOnlySpan<byte> this[int level] => Writable(level);

        public Span<byte> Writable(int level) => new((byte*)handle + starts[level], starts[level + 1] - starts[level]);

        protected override bool ReleaseHandle()
        {
            NativeMemory.Free((void*)handle);
            return true;
        }
    }

    /// <summary>
    /// Samples the level above between its pixels as the driver does, to the last bit: halving an even side takes the
    /// mean of two pixels, rounded half up, and an odd one spreads each pixel of the new level over three.
    /// </summary>
    private static void Halve(ReadOnlySpan<uint> above, Span<uint> below, int width, int height)
    {
        (int halfWidth, int halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        if (width % 2 == 0 && height % 2 == 0)
            HalveEven(above, below, width, halfWidth);
        else
        {
            Span<Tap> across = stackalloc Tap[halfWidth];
            Span<Tap> down = stackalloc Tap[halfHeight];
            Taps(across, width);
            Taps(down, height);
            for (int y = 0; y < halfHeight; y++)
            {
                ReadOnlySpan<uint> top = above.Slice(down[y].First * width, width);
                ReadOnlySpan<uint> bottom = above.Slice(down[y].Second * width, width);
                for (int x = 0; x < halfWidth; x++)
                {
                    Tap tap = across[x];
                    uint upper = Lerp(top[tap.First], top[tap.Second], tap.Weight);
                    uint lower = Lerp(bottom[tap.First], bottom[tap.Second], tap.Weight);
                    below[y * halfWidth + x] = Lerp(upper, lower, down[y].Weight);
                }
            }
        }
    }

    /// <summary>Two pixels and the weight of the second, in 256ths.</summary>
    private readonly record struct Tap(int First, int Second, int Weight);

    private static void Taps(Span<Tap> taps, int side)
    {
        for (int i = 0; i < taps.Length; i++)
        {
            float at = Math.Max((i + 0.5f) * side / taps.Length - 0.5f, 0);
            int first = (int)at;
            taps[i] = new Tap(first, Math.Min(first + 1, side - 1), (int)MathF.Round((at - first) * 256));
        }
    }

    private static uint Lerp(uint from, uint to, int weight)
    {
        uint mixed = 0;
        for (int shift = 0; shift < 32; shift += 8)
        {
            int a = (int)(from >> shift & 0xFF);
            int b = (int)(to >> shift & 0xFF);
            mixed |= (uint)(a + (((b - a) * weight + 128) >> 8)) << shift;
        }
        return mixed;
    }

    private static void HalveEven(ReadOnlySpan<uint> above, Span<uint> below, int width, int halfWidth)
    {
        const uint EvenBytes = 0x00FF00FF;
        for (int y = 0; y < below.Length / halfWidth; y++)
        {
            ReadOnlySpan<uint> top = above.Slice(2 * y * width, width);
            ReadOnlySpan<uint> bottom = above.Slice((2 * y + 1) * width, width);
            Span<uint> row = below.Slice(y * halfWidth, halfWidth);
            for (int x = 0; x < halfWidth; x++)
            {
                (uint a, uint b, uint c, uint d) = (top[2 * x], top[2 * x + 1], bottom[2 * x], bottom[2 * x + 1]);
                // Two channels at a time, each in sixteen bits.
                uint even = Mean(Mean(a & EvenBytes, b & EvenBytes), Mean(c & EvenBytes, d & EvenBytes));
                uint odd = Mean(
                    Mean(a >> 8 & EvenBytes, b >> 8 & EvenBytes),
                    Mean(c >> 8 & EvenBytes, d >> 8 & EvenBytes)
                );
                row[x] = even | odd << 8;
            }
        }

        static uint Mean(uint a, uint b) => (a + b + 0x00010001) >> 1 & EvenBytes;
    }
}
