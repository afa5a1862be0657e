using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wavebreak.Engine.Raylib;

/// <summary>
/// The few batch calls made once per vertex, without the managed-to-native transition: they only write into
/// the batch's arrays. Callers reserve room first (a reservation may flush), so none of these ever draws.
/// </summary>
internal static class FastRlgl
{
    private const string Library = "raylib";

    [DllImport(Library, EntryPoint = "rlVertex2f", CallingConvention = CallingConvention.Cdecl)]
    [SuppressGCTransition]
    public static extern void Vertex2f(float x, float y);

    [DllImport(Library, EntryPoint = "rlColor4ub", CallingConvention = CallingConvention.Cdecl)]
    [SuppressGCTransition]
    public static extern void Color4ub(byte r, byte g, byte b, byte a);

    [DllImport(Library, EntryPoint = "rlTexCoord2f", CallingConvention = CallingConvention.Cdecl)]
    [SuppressGCTransition]
    public static extern void TexCoord2f(float x, float y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Color(Raylib_cs.Color c) => Color4ub(c.R, c.G, c.B, c.A);
}
