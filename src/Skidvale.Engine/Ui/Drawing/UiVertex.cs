using System.Runtime.InteropServices;

namespace Skidvale.Engine.Ui;

/// <summary>A corner of an interface triangle, in screen pixels from the bottom left.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Color32 Color);
