/*
 * Walks through the online screens and gathers the clipped texts of every language in one list,
 * checked once at the end so that a failure shows them all. Look does the gathering, before each
 * click and again inside the room.
 */
using Skidvale.Tests.Game.Menus;

namespace Skidvale.Tests.Game.Online;

public sealed class OnlineTextTests : OnlineTest
{
    [Fact]
    public void Every_online_screen_fits_its_words_in_every_language()
    {
        var clipped = new List<string>();
        foreach (var scene in (string[])[SceneNames.NeedConnection, SceneNames.Account, SceneNames.FriendsOrRandom,
            SceneNames.RoomCode])
        {
            Open(scene);
            Look();
        }

        foreach (var (scene, buttons) in new[] { (SceneNames.Lobby, new[] { "connect", "findRoom" }),
            (SceneNames.DelayStartLobby, ["findRoom"]) })
        {
            Open(scene);
            foreach (var button in buttons)
            {
                Await(() => Game.CanClick(button));
                Look();
                // Clicked after Look, since the click changes what is on the screen.
                Click(button);
            }

            Await(() => Room is not null);
            Look();
        }

        Assert.Empty(clipped);

        void Look()
        {
            Game.Wait(0.3f);
            foreach (var language in LanguageInfo.languages)
            {
                MultiLang.instance.SelectLanguage(language.id);
                // Gives the screen a frame to take up the new language before it is measured.
                Game.Frames(1);
                clipped.AddRange(MenuDriving.ClippedTexts());
            }
        }
    }
}
