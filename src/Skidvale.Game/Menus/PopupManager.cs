namespace Skidvale.Game.Menus;

/// <summary>
/// The game's one pop-up: a message with OK, or with yes and no. A callback runs before the pop-up hides, so to follow one
/// pop-up with another, wait a moment first.
/// </summary>
public sealed class PopupManager : KeptSingleton<PopupManager>
{
    public required SceneObject popupCanvas;
    public required Label message;
    public required SceneObject yesNoPanel;
    public required SceneObject okPanel;
    public required Label yesButtonLabel;
    public required Label noButtonLabel;
    public required SceneObject selectedButtonOkPanel;
    public required SceneObject selectedButtonYesNoPanel;

    private Action? choiceCallOk;
    private Action? choiceCallBack;
    private Action? cancelCallBack;

    public void ShowYesNo(string text, Action? choiceCallBack, Action? cancelCallBack, bool translate) =>
        ShowYesNo(text, choiceCallBack, cancelCallBack, "yes", "no", translate);

    /// <summary>The two labels are keys, and are translated whether or not the text is.</summary>
    public void ShowYesNo(
        string text, Action? choiceCallBack, Action? cancelCallBack, string labelForYes, string labelForNo, bool translate)
    {
        this.choiceCallBack = choiceCallBack;
        this.cancelCallBack = cancelCallBack;
        yesButtonLabel.Text = MultiLang.instance.getText(labelForYes);
        noButtonLabel.Text = MultiLang.instance.getText(labelForNo);
        Show(text, translate, asksYesOrNo: true);
    }

    public void ShowOk(string text, bool translate) => ShowOk(text, null, translate);

    public void ShowOk(string text, Action? choiceCallOk = null, bool translate = false)
    {
        this.choiceCallOk = choiceCallOk;
        Show(text, translate, asksYesOrNo: false);
    }

    public void ClickYes() => Answer(ref choiceCallBack);

    public void ClickNo() => Answer(ref cancelCallBack);

    public void ClickOk() => Answer(ref choiceCallOk);

    private void Show(string text, bool translate, bool asksYesOrNo)
    {
        message.Text = translate ? MultiLang.instance.getText(text) : text;
        yesNoPanel.Active = asksYesOrNo;
        okPanel.Active = !asksYesOrNo;
        popupCanvas.Active = true;
        UiSelectionManager.instanceOrNull?.Focus(asksYesOrNo ? selectedButtonYesNoPanel : selectedButtonOkPanel);
    }

    private void Answer(ref Action? callback)
    {
        // The pop-up blocks the whole game, so it closes even when its callback throws.
        try
        {
            callback?.Invoke();
        }
        finally
        {
            callback = null;
            popupCanvas.Active = false;
            UiSelectionManager.instanceOrNull?.ResetFocus();
        }
    }
}
