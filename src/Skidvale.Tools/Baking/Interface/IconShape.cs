namespace Skidvale.Tools.Baking;

/// <summary>An icon on a 24 by 24 grid, as SVG path data: filled areas, round-ended lines, then areas rubbed out.</summary>
internal sealed record IconShape(string Fill = "", string Line = "", string Hole = "", float LineWidth = 2.4f);
