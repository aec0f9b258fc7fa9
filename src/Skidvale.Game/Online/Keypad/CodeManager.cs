/*
 * Keeps the typed code, its display and the join button in step by sending each change through
 * SetCode. Keys arrive one at a time in WriteLetter, and CodeRoomController reads the finished
 * code once connected.
 */
namespace Skidvale.Game.Online;

/// <summary>Collects a room code from the keypad, and offers to join once it is long enough.</summary>
public sealed class CodeManager : SceneSingleton<CodeManager>
{
    public const string EraseKey = "DEL";
    public const string Blank = "-------";

    private const int minLength = 4;
    private const int maxLength = 7;

    public required Label texte;
    public required SceneObject joinButton;

    public string code { get; private set; } = "";

    public void WriteLetter(string letter)
    {
        if (letter == EraseKey)
            Erase();
        else if (code.Length < maxLength)
            SetCode(code + letter);
    }

    public void Erase()
    {
        if (code.Length > 0)
            SetCode(code[..^1]);
    }

    /// <summary>
    /// The code is still empty here, so the button starts hidden and appears with the fourth
    /// character.
    /// </summary>
    protected override void OnInstanceCreate() => updateJoinButton();

    private void SetCode(string typed)
    {
        code = typed;
        texte.Text = code.Length > 0 ? code : Blank;
        updateJoinButton();
    }

    private void updateJoinButton() => joinButton.Active = code.Length >= minLength;
}
