/*
 * Shows the keypad at the start only while no age above zero is stored. AddToAge builds the digits
 * as text, ShowAge decides whether they can be confirmed, and ValidateAge stores the age. Both
 * ways, with or without the keypad, end in the question about adverts.
 */
using System.Globalization;

namespace Skidvale.Game.Garage;

/// <summary>Asks the player's age on a keypad, once, and then for their consent to personalised adverts.</summary>
public sealed class AgeChecker : SceneSingleton<AgeChecker>
{
    /// <summary>The keypad's value that clears the digits.</summary>
    public const string Clear = "X";

    private const int MostDigits = 3;
    private const int LowestAge = 4;

    public required SceneObject ageCheckerPopup;
    public required Label ageText;
    public required Button validate;
    public required SceneObject buttonOne;

    private string age = "";

    /// <summary>
    /// No digits count as 0, since int.Parse would throw on empty text.
    /// </summary>
    private int years => age.Length > 0 ? int.Parse(age, CultureInfo.InvariantCulture) : 0;

    public void AddToAge(string value)
    {
        // A leading zero is ignored, so "0" then "7" gives "7"; a fourth digit is dropped.
        if (value == Clear)
            age = "";
        else if (age.Length < MostDigits && (age != "" || value != "0"))
            age += value;

        ShowAge();
    }

    public void ValidateAge()
    {
        DataManager.instance.playerData.playerAge = years;
        DataManager.instance.Save();
        ageCheckerPopup.Active = false;
        InitializeAds.InitUserConsent();
    }

    protected override void OnFirstFrame()
    {
        ageCheckerPopup.Active = DataManager.instance.playerData.playerAge <= 0;
        ShowAge();
        if (ageCheckerPopup.Active)
            UiSelectionManager.instance.Focus(buttonOne);
        else
            InitializeAds.InitUserConsent();
    }

    private void ShowAge()
    {
        ageText.Text = age == "" ? "--" : age;
        // "3" keeps the button hidden, "12" shows it.
        validate.Owner.Active = years >= LowestAge;
    }
}
