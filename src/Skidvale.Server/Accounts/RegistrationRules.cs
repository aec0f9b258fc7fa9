using System.Net.Mail;

namespace Skidvale.Server;

/// <summary>What a new account's fields must look like. The game uses each complaint as the key of its translation.</summary>
internal static class RegistrationRules
{
    private const int MaxEmailLength = 254;

    /// <summary>The complaints by field; empty when all is well.</summary>
    public static Dictionary<string, string[]> Check(AccountApi.Registration registration)
    {
        var complaints = new Dictionary<string, string[]>();
        var userName = Identifiers.Canonical(registration.UserName);
        if (userName.Length is < 3 or > 20 || !userName.All(char.IsLetterOrDigit))
            complaints["Username"] = ["The user name needs 3 to 20 letters or digits."];
        else if (Identifiers.MixesScripts(userName))
            complaints["Username"] = ["The user name mixes alphabets."];

        var email = registration.Email.Trim();
        if (email.Length > MaxEmailLength || !MailAddress.TryCreate(email, out var address) || address.Address != email
            || email.Split('@', '.').Any(Identifiers.MixesScripts))
            complaints["Email"] = ["The e-mail address is not valid."];

        if (registration.Password.Length is < 8 or > 100)
            complaints["Password"] = ["The password needs 8 to 100 characters."];

        return complaints;
    }
}
