namespace Skidvale.Game.Scenes;

/// <summary>Labels. Those that take a key follow the player's language; all of them shrink to fit their rectangle.</summary>
public static class Texts
{
    /// <summary>Each is a quarter turn clockwise from the last.</summary>
    private const string Arrows = "←↑→↓";

    private const float DefaultWidth = 320;
    private const float LineRoom = 1.3f;

    /// <summary>Keys whose names are words, and so differ between languages, with the keys of those words.</summary>
    private static readonly Dictionary<string, string> KeyWords = new() { ["Space"] = "keySpace", ["Shift"] = "keyShift" };

    /// <summary>A translated heading in heavy capitals.</summary>
    public static Label AddTitle(this Component parent, string key, float size = 36, Anchor align = Anchor.Centre) =>
        parent.AddFigure(key, size, align).Translated(key, TypeDeCasse.UpperAll);

    /// <summary>A translated small heading in muted capitals.</summary>
    public static Label AddCaption(this Component parent, string key, float size = 16, Anchor align = Anchor.Left)
    {
        var label = parent.AddLabel(key, size, align).Tinted(Theme.Muted).Translated(key, TypeDeCasse.UpperAll);
        label.Weight = FontWeight.Bold;
        label.LetterSpacing = 0.06f;
        return label;
    }

    /// <summary>Translated running text, which wraps.</summary>
    public static Label AddText(this Component parent, string key, float size = 22, Anchor align = Anchor.Centre) =>
        parent.AddLabel(key, size, align).Wrapped().Translated(key, TypeDeCasse.None);

    /// <summary>Heavy text that code writes: a number, a time or a name.</summary>
    public static Label AddFigure(this Component parent, string text = "", float size = 36, Anchor align = Anchor.Centre)
    {
        var label = parent.AddLabel(text, size, align);
        label.Weight = FontWeight.Heavy;
        return label;
    }

    /// <summary>Plain text that code writes.</summary>
    public static Label AddLabel(this Component parent, string text = "", float size = 22, Anchor align = Anchor.Centre) => parent
        .AddWidget("label", new Label { Text = text, Size = size, Align = align, Color = Theme.Text })
        .Sized(DefaultWidth, size * LineRoom);

    /// <summary>
    /// The name of a key on a small cap, as wide as it needs. The characters ← ↑ → ↓ are drawn as arrows, and a name that is a
    /// word follows the player's language.
    /// </summary>
    public static Image AddKeyCap(this Component parent, string keyName, float height = 26)
    {
        var cap = parent.AddShape("key", Theme.Text, height / 5).Sized(height, height);
        cap.Owner.Add(new Stack { FitsContent = true, Spacing = height / 5, Padding = new Insets(height / 4, 0) });
        foreach (var word in keyName.Split(' '))
        {
            if (Arrows.IndexOf(word, StringComparison.Ordinal) is >= 0 and var turns)
                cap.AddIcon(Icon.Back, height * 0.66f, Theme.Ink).Rect.Rotation = -90 * turns;
            else
                cap.AddKeyName(word, height * 0.58f).Tinted(Theme.Ink).Fitted().Weight = FontWeight.Bold;
        }

        return cap;
    }

    private static Label AddKeyName(this Component cap, string name, float size) => KeyWords.TryGetValue(name, out var key)
        ? cap.AddLabel(name, size).Translated(key, TypeDeCasse.None)
        : cap.AddLabel(name, size);

    public static Label Translated(this Label label, string key, TypeDeCasse casse)
    {
        label.Owner.Add(new TextTraduction { textId = key, typeDeCasse = casse });
        return label.Named($"{key} label");
    }

    public static Label Wrapped(this Label label)
    {
        label.Wraps = true;
        return label;
    }

    /// <summary>Makes the rectangle follow the text (its height if it wraps, else its width), for rows and columns.</summary>
    public static Label Fitted(this Label label)
    {
        label.FitsContent = true;
        return label;
    }

    /// <summary>For text that stands on a picture or on the race.</summary>
    public static Label Shadowed(this Label label)
    {
        label.ShadowColor = Theme.Ink.WithAlpha(0.8f);
        return label;
    }
}
