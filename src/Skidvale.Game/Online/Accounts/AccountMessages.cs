namespace Skidvale.Game.Online;

/// <summary>What the account screens tell the player. Each English text is the key of its translations.</summary>
public static class AccountMessages
{
    public static string Translate(string text) => MultiLang.instance.getText(text);

    /// <summary>The complaints, one a line; nothing for a refusal that gives no reason.</summary>
    public static string Explain(AccountError error) => error.Kind switch
    {
        AccountErrorKind.Unreachable => Translate("serverUnreachable"),
        AccountErrorKind.Insecure => Translate("serverInsecure"),
        AccountErrorKind.TooManyAttempts => Translate("tooManyAttempts"),
        _ => string.Concat(error.Complaints().Select(complaint => Translate(complaint) + "\n")),
    };

    /// <summary>Shows a notice: a panel with a label in it.</summary>
    public static void Show(SceneObject panel, string text)
    {
        panel.Active = true;
        panel.GetInChildren<Label>(includeInactive: true)?.Text = Translate(text);
    }

    /// <summary>
    /// Ends with a pop-up over the home screen. It repeats the reason, as the screen that showed it is about to go.
    /// </summary>
    public static void Conclude(string text, AccountError? error = null)
    {
        if (error is not null)
            Log.Info(error.Report());
        PopupManager.instance.ShowOk($"{Translate(text)}\n{(error is null ? "" : Explain(error))}".TrimEnd());
        LoadScene(SceneNames.Home);
    }

    public static void LoadScene(string nameScene)
    {
        if (nameScene.Length > 0)
            Scene.Load(nameScene);
    }
}
