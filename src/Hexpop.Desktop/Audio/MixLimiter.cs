using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Hexpop.Desktop.Audio;

/// <summary>
/// Puts the <see cref="Limiter"/> on the sound device's final mix: raylib hands every buffer it has
/// mixed (stereo floats) to this hook, on its own thread, before the device plays it.
/// </summary>
internal static unsafe class MixLimiter
{
    // Made before the hook is attached; from then on used by the device's thread alone.
    static Limiter? limiter;

    public static void Attach()
    {
        limiter = new Limiter();
        Raylib.AttachAudioMixedProcessor(&Process);
    }

    /// <summary>Takes the hook off; once this returns the device's thread no longer calls it.</summary>
    public static void Detach() => Raylib.DetachAudioMixedProcessor(&Process);

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    static void Process(void* buffer, uint frames) => limiter?.Process(new Span<float>(buffer, checked((int)frames * 2)));
}
