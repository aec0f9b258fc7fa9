/*
 * Fills one row of the standings from a driver's time and the leader's, with the name, avatar
 * colour and background chosen by whether the driver is the player.
 */
namespace Skidvale.Game.Race;

/// <summary>One driver's row of a <see cref="ResultTable"/>.</summary>
public sealed class LineResult : Component
{
    public required Image playerAvatar;
    public required Label playerName;
    public required Label playerTime;
    public required Label playerPlace;
    public required Label diffWithFirst;
    public required Image backImage;
    public required Color winColor;
    public required Color loseColor;
    public required Color pairColor;
    public required Color impairColor;

    public void InitMe(TempsItem record, TempsItem first, int index, int playerPlaceNum)
    {
        playerName.Text = record.isPlayer ? MultiLang.instance.getText("you") : record.playerName;
        playerTime.Text = TimeFormater.FloatToTime(record.temps);
        playerPlace.Text = $"{index + 1}{ResultTexts.OrdinalSuffix(index + 1)}";
        diffWithFirst.Owner.Active = record != first;
        diffWithFirst.Text = "- " + TimeFormater.FloatToTime(record.temps - first.temps);

        var garage = DataManager.instance.playerData.vehicleDatas;
        var code = record.isPlayer ? garage.vehicleDatas[garage.selectedVehicleIndex].color.htmlCode : record.color;
        // A code that does not parse leaves the avatar in the colour it already had.
        if (Color.TryParseHex(code, out var color))
            playerAvatar.Color = color;

        // The player's row is coloured by playerPlaceNum, not by index. The other rows alternate
        // from the zero-based index: 0 and 2 take pairColor, 1 takes impairColor.
        backImage.Color = record.isPlayer
            ? ResultPanels.IsOnPodium(playerPlaceNum) ? winColor : loseColor
            : index % 2 == 0 ? pairColor : impairColor;
    }
}
