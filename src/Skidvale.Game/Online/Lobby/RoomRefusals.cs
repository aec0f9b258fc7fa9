namespace Skidvale.Game.Online;

/// <summary>What the screens make of a room that the service would not let the player into.</summary>
public static class RoomRefusals
{
    /// <summary>The service holds the player's address off for a while, whatever room is asked for next.</summary>
    public static bool IsTooManyAttempts(this Refusal reason) => reason is Refusal.TooManyGuesses or Refusal.TooManyEntries;
}
