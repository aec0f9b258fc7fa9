namespace Skidvale.Engine.Ui;

/// <summary>A character of one face. <paramref name="Advance"/> is its width at size 1.</summary>
internal readonly record struct Glyph(FontFace Face, ushort Id, float Advance);
