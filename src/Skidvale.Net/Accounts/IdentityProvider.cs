namespace Skidvale.Net;

/// <summary>The sign-ins that our server stands in for. A token from one is worthless to the other.</summary>
public enum IdentityProvider
{
    Social,
    Games,
}
