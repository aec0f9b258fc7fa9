namespace Skidvale.Engine.Ui;

/// <summary>All that decides how wide a label's letters are.</summary>
internal readonly record struct TextStyle(Font Font, FontWeight Weight, float Size, float LetterSpacing, bool ReadsTags);
