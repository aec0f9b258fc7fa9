namespace Skidvale.Engine.Ui;

/// <summary>What a player would see and could press right now, for scripts and tests.</summary>
public static class UiQuery
{
    private static readonly Vector2[] probes =
        [new(0.5f, 0.5f), new(0.5f, 0.85f), new(0.5f, 0.15f), new(0.15f, 0.5f), new(0.85f, 0.5f)];

    /// <summary>The labels on screen that hold text, in drawing order.</summary>
    public static List<Label> Labels()
    {
        UiTree.Refresh();
        var labels = new List<Label>();
        foreach (var node in UiTree.Nodes)
        {
            if (node.IsShown)
                labels.AddRange(node.Rect.Elements.OfType<Label>().Where(label => label.Color.A > 0 && label.Text != ""));
        }

        return labels;
    }

    /// <summary>Every visible text, without its tags.</summary>
    public static List<string> Texts() => [.. Labels().Select(label => label.PlainText)];

    /// <summary>Every object that a click would reach and that would answer it.</summary>
    public static List<ReachableControl> Controls()
    {
        UiTree.Refresh();
        var controls = new List<ReachableControl>();
        foreach (var node in UiTree.Reachable)
        {
            var owner = node.Rect.Owner;
            if (node.IsShown && Answers(owner) && ClickPoint(owner, node.Shown) is { } point)
            {
                var texts = owner.GetAllInChildren<Label>().Where(label => label.Text != "").Select(label => label.PlainText);
                controls.Add(new ReachableControl(owner.Name, string.Join(' ', texts), point));
            }
        }

        return controls;
    }

    private static bool Answers(SceneObject target) => target.Get<Control>() is { } control
        ? control.IsUsable
        : Listeners.AreOn<IPressListener>(target) || Listeners.AreOn<IClickListener>(target);

    private static Vector2? ClickPoint(SceneObject target, Rect shown)
    {
        foreach (var probe in probes)
        {
            var point = shown.Min + shown.Size * probe;
            var hit = UiTree.Pick(point);
            if (Listeners.Find<IPressListener>(hit) == target || Listeners.Find<IClickListener>(hit) == target)
                return point;
        }

        return null;
    }
}
