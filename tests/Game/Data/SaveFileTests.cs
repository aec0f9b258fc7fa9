/*
 * Covers the life of the save file: first launch, reading and writing, repair of damaged records,
 * and refusal of what can't be read or locked. Tests usually put bytes at Save.path, launch a game
 * on the scratch folder, dispose it, and read the result back with Stored. Files must be in place
 * before Launch, because the start loads, completes and writes the record. DataManager.instance
 * and Host are static, so their state is that of the game launched in the test.
 */
using System.Diagnostics;
using System.Text;
using static Skidvale.Tests.Game.Menus.MenuDriving;

namespace Skidvale.Tests.Game.Data;

public sealed class SaveFileTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    /// <summary>
    /// Builds a new SaveFile at each use, so a read goes to the disk and not to something an
    /// earlier object remembers.
    /// </summary>
    private SaveFile Save => new(folder.Path);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Launches_are_counted_and_the_first_takes_the_locale_and_the_starting_purse()
    {
        Launch("fr").Dispose();
        var first = Stored();
        Assert.Equal((30_000, 5, 1, 2L), (first.playerMoney, first.nosAmount, first.nbOfTimesPlayed, first.dataVersion));

        // The German locale of the second launch must not replace the French stored by the first;
        // the locale counts just once.
        Launch("de").Dispose();
        var second = Stored();
        Assert.Equal((2, 3L, "french"), (second.nbOfTimesPlayed, second.dataVersion, second.languageItem.languageEN));
    }

    [Fact]
    public void A_launch_reads_the_catalogue_of_cars_once_and_a_car_as_shipped_is_a_copy_of_its_own()
    {
        // A first launch outside the capture creates the save, so the logged launch is one that
        // has both a record and the catalogue to read.
        Launch().Dispose();
        var cars = new VehicleData?[3];

        var logged = LoggedLines.During(() =>
        {
            using var game = Launch();
            cars[0] = ShippedData.Cars.vehicleDatas[0];
            for (var i = 1; i < cars.Length; i++)
                cars[i] = DataManager.instance.LoadOriginalVehicleData(cars[0]!.vehicleId);
        }, Microsoft.Extensions.Logging.LogLevel.Debug);

        Assert.Single(logged.Split('\n'), line => line.EndsWith("Reading vehicles/vehicles.json", StringComparison.Ordinal));
        Assert.Equal(cars[0]?.vehicleId, cars[1]?.vehicleId);
        // Three distinct stats objects mean that changing one car's numbers leaves the catalogue
        // and the other copy untouched.
        Assert.Equal(3, cars.Select(car => car?.vehicleStats).Distinct().Count());
    }

    [Fact]
    public void Our_files_and_those_of_the_standard_serialiser_hold_the_same_tree_with_its_sharing()
    {
        var original = PlayedRecord();
        // Both directions are tried: the standard serialiser reads our bytes, and our reader reads
        // its bytes.
        var readByThem = StandardSerialiser.Read<PlayerData>(SaveFile.Serialise(original));
        var readByUs = NrbfReader.Read<PlayerData>(new MemoryStream(StandardSerialiser.Write(original)));

        Assert.All([readByThem, readByUs], copy =>
        {
            Assert.Equal(Json.Write(original), Json.Write(copy));
            // Equal JSON can't show sharing, so the colour that PlayedRecord places in both the
            // rim list and car 1 is compared by reference.
            Assert.Same(copy.listeJantes.jantes[3].color, copy.vehicleDatas.vehicleDatas[1].jante.color);
        });
    }

    [Fact]
    public void An_older_file_reads_without_constructors_and_starts_the_game_even_when_no_step_knows_its_version()
    {
        var old = PlayedRecord();
        old.currentGameVersion = "0.052";
        // Imitates an older layout: the listed members are absent from the stream and an unknown
        // one, "retired", is present.
        var bytes = StandardSerialiser.Write(
            old, without: ["newFeatures", "tcs", "soundData", "controlParamVisibilty", "sensibiliteBoutons"], extra: "retired");
        var raw = NrbfReader.Read<PlayerData>(new MemoryStream(bytes));
        // Members missing from the stream keep the bare default of their type, null or false,
        // since no constructor runs to fill them. The launch below has to complete them.
        Assert.Null(raw.newFeatures);
        Assert.False(raw.tcs);

        File.WriteAllBytes(Save.path, bytes);
        using var game = Launch();
        var player = DataManager.instance.playerData;
        // No step knows "0.052", yet the version must still move to "0.080" and the money survive.
        Assert.Equal((1234, "0.080"), (player.playerMoney, player.currentGameVersion));
        Assert.Empty(player.newFeatures);
        Assert.True(player.soundData.soundOn);
        Assert.True(player.parametresData.controlsData.selectedConf.sensibiliteBoutons > 0);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("text")]
    [InlineData("another record")]
    public void An_unreadable_file_is_set_aside_intact_and_the_player_is_told(string damage)
    {
        // The last case is a well-formed stream whose root is of the wrong type, so checking the
        // format alone isn't enough.
        var bytes = damage switch
        {
            "empty" => [],
            "truncated" => SaveFile.Serialise(PlayedRecord())[..9000],
            "text" => Encoding.UTF8.GetBytes("not a save"),
            _ => StandardSerialiser.Write(new SoundData()),
        };
        // The first free name is already taken, so the new casualty must go to "-2" and leave this
        // one as it was.
        File.WriteAllText(Save.path + ".unreadable-1", "an earlier casualty");
        File.WriteAllBytes(Save.path, bytes);

        using var game = Launch();
        game.Wait(1);
        Assert.Equal(bytes, File.ReadAllBytes(Save.path + ".unreadable-2"));
        Assert.Equal("an earlier casualty", File.ReadAllText(Save.path + ".unreadable-1"));
        // A fresh record with the starting purse has been saved in place of the unreadable one.
        Assert.Equal(30_000, Stored().playerMoney);
        Assert.Contains(MultiLang.instance.getText("saveUnreadable"), UiQuery.Texts());
    }

    [Theory]
    [InlineData("link to an endless device")]
    [InlineData("pipe")]
    [InlineData("huge")]
    [InlineData("folder")]
    [InlineData("link to a folder")]
    [InlineData("link to nothing")]
    public void What_is_not_a_save_file_is_never_read_but_set_aside_and_reported(string kind)
    {
        // 3 shifted by 29 bits is 1,610,612,736 bytes. Setting the length gives a file of that
        // size without the test writing its content.
        const long huge = 3L << 29;
        using (var stream = File.Create(Save.path + ".unreadable-1"))
            stream.SetLength(huge);
        switch (kind)
        {
            case "link to an endless device":
                File.CreateSymbolicLink(Save.path, "/dev/zero");
                break;
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", [Save.path]))
                    mkfifo.WaitForExit();
                break;
            case "folder":
                Directory.CreateDirectory(Save.path);
                File.WriteAllText(Path.Join(Save.path, "inside"), "kept");
                break;
            case "link to a folder":
                File.CreateSymbolicLink(Save.path, Directory.CreateDirectory(Path.Join(folder.Path, "elsewhere")).FullName);
                break;
            case "link to nothing":
                File.CreateSymbolicLink(Save.path, Path.Join(folder.Path, "gone"));
                break;
            default:
                // The big file itself becomes the save, which frees the "-1" name; that is why
                // this case expects "-1" below and the others "-2".
                File.Move(Save.path + ".unreadable-1", Save.path);
                break;
        }

        var before = GC.GetTotalAllocatedBytes(precise: true);
        using var game = Launch();
        game.Wait(1);
        // The ceiling is a quarter of the big file, 402,653,184 bytes, so loading it whole would
        // fail the test. An endless device would pass the ceiling as well, and reading a pipe
        // without a writer would hang.
        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - before, 0, huge / 4);
        var aside = Save.path + ".unreadable-" + (kind == "huge" ? 1 : 2);
        // Path.Exists also answers true for folders, pipes and links whose target is gone, which
        // File.Exists does not.
        Assert.True(Path.Exists(aside));
        Assert.True(kind != "folder" || File.Exists(Path.Join(aside, "inside")));
        Assert.Equal(30_000, Stored().playerMoney);
        Assert.Contains(MultiLang.instance.getText("saveUnreadable"), UiQuery.Texts());
    }

    [Fact]
    public void A_save_that_links_to_a_file_elsewhere_is_played_and_saved_through_the_link()
    {
        var target = Path.Join(Directory.CreateDirectory(Path.Join(folder.Path, "elsewhere")).FullName, "mine.dat");
        File.WriteAllBytes(target, SaveFile.Serialise(PlayedRecord()));
        // The link is relative, so it resolves from the folder that holds the save.
        File.CreateSymbolicLink(Save.path, Path.Join("elsewhere", "mine.dat"));

        using (Launch())
        {
            Assert.Equal(1234, DataManager.instance.playerData.playerMoney);
            DataManager.instance.playerData.playerMoney = 99;
            DataManager.instance.Save();
        }

        // Replacing the save by a rename at its own path would turn the link into a plain file;
        // link and target are therefore checked separately.
        Assert.Equal(Path.Join("elsewhere", "mine.dat"), new FileInfo(Save.path).LinkTarget);
        using (var stored = File.OpenRead(target))
            Assert.Equal(99, NrbfReader.Read<PlayerData>(stored).playerMoney);
        // Nothing besides the save may remain next to the target, such as a temporary file from
        // the write.
        Assert.Equal([target], Directory.GetFiles(Path.GetDirectoryName(target)!));
    }

    [Fact]
    public void A_folder_that_cannot_be_locked_against_a_second_game_is_never_written_and_the_player_is_told()
    {
        File.WriteAllBytes(Save.path, SaveFile.Serialise(PlayedRecord()));
        // A folder under the lock file's name keeps it from being opened as a file, so locking
        // fails.
        Directory.CreateDirectory(Path.Join(folder.Path, DataFolderLock.FILE_NAME));
        var saved = File.ReadAllBytes(Save.path);

        using (var game = Launch())
        {
            game.Wait(1);
            Assert.Equal(1234, DataManager.instance.playerData.playerMoney);
            Assert.Contains(MultiLang.instance.getText("saveFailed"), UiQuery.Texts());
            // An explicit save must leave the stored bytes alone as well, not just the one at
            // start-up.
            DataManager.instance.Save();
        }

        Assert.Equal(saved, File.ReadAllBytes(Save.path));
    }

    [Fact]
    public void Times_that_are_not_numbers_are_mended_at_start_up_and_the_sound_ones_kept()
    {
        var old = PlayedRecord();
        // Level 0 has a bad record, level 1 a bad record and a bad target time, and level 2 sound
        // times beside a damaged ghost and table.
        var levels = old.contreLaMontreData.worldDatas[0].levelDatas;
        (levels[0].record, levels[0].lapsOnRecord) = (float.NaN, 2);
        (levels[1].record, levels[2].record) = (float.PositiveInfinity, 80);
        (levels[1].targetTime, levels[2].targetTime) = (float.NaN, 99);
        levels[2].phantomTimeData = new PhantomTimeData { phantomTimes = [new(float.NaN, new(0, 0, 0), new(0, 0, 0), false)] };
        levels[2].tableauTemps = new TableauTemps
        {
            playerTimeIndex = 2,
            tempsItems =
            [
                new TempsItem { playerName = "A", temps = float.NaN },
                new TempsItem { playerName = "B", temps = 70, chechPointsTimes = [10, float.NegativeInfinity] },
                new TempsItem { playerName = "me", isPlayer = true, temps = 80, chechPointsTimes = [12, 40] },
            ],
        };
        File.WriteAllBytes(Save.path, SaveFile.Serialise(old));

        Launch().Dispose();
        var now = Stored().contreLaMontreData.worldDatas[0].levelDatas;
        var shipped = ShippedData.ContreLaMontre().worldDatas[0].levelDatas;
        // Records that aren't finite become -1, and 80 is kept. The lap count of a reset record
        // goes to -1 with it, while a bad target time takes the shipped value.
        Assert.Equal([-1f, -1f, 80f], now[..3].Select(level => level.record));
        Assert.Equal(-1, now[0].lapsOnRecord);
        Assert.Equal([shipped[1].targetTime, 99f], now[1..3].Select(level => level.targetTime));
        // Level 0 keeps its ghost from PlayedRecord although its record was reset; level 2 loses
        // its own because that ghost contains a NaN time.
        Assert.NotNull(now[0].phantomTimeData);
        Assert.Null(now[2].phantomTimeData);
        var table = now[2].tableauTemps;
        // Row A goes because its time is NaN, so the player's index moves from 2 to 1.
        Assert.Equal(1, table.playerTimeIndex);
        Assert.Equal(["B", "me"], table.tempsItems.Select(row => row.playerName));
        // Row B stays with its sound time of 70, but one infinite checkpoint time empties its
        // whole list.
        Assert.Equal([0, 2], table.tempsItems.Select(row => row.chechPointsTimes.Count));
    }

    [Fact]
    public void A_second_game_on_the_same_folder_says_so_writes_nothing_and_ends()
    {
        File.WriteAllBytes(Save.path, SaveFile.Serialise(PlayedRecord()));
        // The first game runs as a process of its own, so the folder is held from outside this
        // one.
        using var first = new GameProcess("--data-dir", folder.Path);
        first.Send("wait 1");
        // Files and bytes are recorded after the first game's start, which itself writes to the
        // folder, so later differences would come from the second game.
        var files = Directory.GetFiles(folder.Path).Order().ToArray();
        var saved = File.ReadAllBytes(Save.path);

        using (var second = Launch())
        {
            second.Wait(1);
            Assert.Contains(MultiLang.instance.getText("saveInUse"), UiQuery.Texts());
            Assert.False(second.CanClick("garage"));
            second.Click("ok");
            Assert.True(Host.QuitRequested);
        }

        Assert.Equal(saved, File.ReadAllBytes(Save.path));
        Assert.Equal(files, Directory.GetFiles(folder.Path).Order());
    }

    [Fact]
    public void Quitting_keeps_the_view_chosen_in_the_race_and_what_the_open_settings_screen_changed_with_one_save()
    {
        using var game = Launch();
        game.OpenRace(RegionListLoader.EventType.ContreLaMontre, "Region1", "level1");
        game.PlayUntilStart();
        var stored = Stored();
        game.Tap(Key.C);
        var view = Progress.parametresData.cameraData.selectedCamName;
        Assert.NotEqual(stored.parametresData.cameraData.selectedCamName, view);
        game.ClickThrough("pause", "settings", "unit-mph");
        // Neither the camera key nor the unit switch has saved yet, so the quit has to store both.
        Assert.Equal(stored.dataVersion, Stored().dataVersion);

        // Quitting twice must still give a single save, which the data version, up by exactly one,
        // confirms.
        Host.Quit();
        Host.Quit();
        game.Frames(2);

        var now = Stored();
        Assert.Equal((view, false), (now.parametresData.cameraData.selectedCamName, now.speedIsKmh));
        Assert.Equal(stored.dataVersion + 1, now.dataVersion);
    }

    [Fact]
    public void A_flipped_bit_gives_a_usable_record_or_a_clean_refusal()
    {
        var sound = SaveFile.Serialise(PlayedRecord());
        // The fixed seed repeats the same 600 flips on each run, so a failure can be reproduced.
        var dice = new Dice(7);
        var refused = 0;
        for (var attempt = 0; attempt < 600; attempt++)
        {
            var bytes = sound.ToArray();
            // XOR with a single shifted bit changes one bit of one byte; a shift of 3, for
            // instance, toggles the value 8.
            bytes[dice.Range(0, bytes.Length)] ^= (byte)(1 << dice.Range(0, 8));
            File.WriteAllBytes(Save.path, bytes);
            try
            {
                // Serialising the result walks through the record, so damage that the reader let
                // through shows up here. An exception other than InvalidDataException fails the
                // test.
                SaveFile.Serialise(Stored());
            }
            catch (InvalidDataException)
            {
                refused++;
            }
        }

        // Both outcomes must occur; with no refusals, or nothing but refusals, the loop would have
        // tested one side.
        Assert.InRange(refused, 1, 599);
    }

    [Fact]
    public void A_failed_write_keeps_the_previous_save_and_tells_the_player()
    {
        using var game = Launch();
        // A folder where the temporary file belongs makes the write fail. It is created after the
        // launch, whose own save has to succeed for the old purse to be there.
        Directory.CreateDirectory(SafeFile.TemporaryFor(Save.path));
        DataManager.instance.playerData.playerMoney = 1;
        DataManager.instance.Save();
        game.Wait(1);

        Assert.Equal(30_000, Stored().playerMoney);
        Assert.Contains(MultiLang.instance.getText("saveFailed"), UiQuery.Texts());
    }

    [Fact]
    public void What_a_killed_save_leaves_behind_does_not_harm_the_previous_one()
    {
        var bytes = SaveFile.Serialise(PlayedRecord());
        File.WriteAllBytes(Save.path, bytes);
        // Two forms of temporary name are planted, and the file list at the end shows that the
        // start removes both without taking either for the save.
        File.WriteAllBytes(Save.path + ".tmp", bytes[..500]);
        File.WriteAllBytes(Save.path + ".4242-1.tmp", bytes[..700]);

        Launch().Dispose();
        Assert.Equal((1234, 1), (Stored().playerMoney, Stored().nbOfTimesPlayed));
        Assert.Equal([Save.path, Path.Join(folder.Path, DataFolderLock.FILE_NAME)], Directory.GetFiles(folder.Path).Order());
    }

    [Fact]
    public void A_background_save_writes_the_record_as_it_was_when_asked()
    {
        using (Launch())
        {
            DataManager.instance.playerData.playerMoney = 7;
            DataManager.instance.Save0(endOfRace: false);
            // The change after the request must not reach the file, so the record has to be
            // captured during the call. Disposing the game doesn't store the 8 either.
            DataManager.instance.playerData.playerMoney = 8;
        }

        Assert.Equal(7, Stored().playerMoney);
    }

    [Fact]
    public void A_second_data_manager_neither_loads_nor_saves()
    {
        using var game = Launch();
        var first = DataManager.instance;
        var before = File.ReadAllBytes(Save.path);
        new SceneObject("second").Add(new DataManager());
        game.Frames(2);

        Assert.Same(first, DataManager.instance);
        // A load and save by the second manager would raise the launch count and data version and
        // so change these bytes.
        Assert.Equal(before, File.ReadAllBytes(Save.path));
    }

    [Fact]
    public void Start_up_completes_a_record_from_the_shipped_files_and_keeps_the_rest()
    {
        var old = PlayedRecord();
        var cars = old.vehicleDatas.vehicleDatas;
        cars[5].achete = true;
        cars[5].vehicleStats.currentSpeed = float.NaN;
        cars[0].vehicleStats.currentSpeed = 151;
        old.parametresData.controlsData.controlConfs[0].confName = "normalButtonsConF";
        // Nine cars are missing and the remaining two are out of order. The player's own come
        // first as stored, 5 then 0, and the missing ones follow in shipped order.
        old.vehicleDatas.vehicleDatas = [cars[5], cars[0]];
        old.championatData.worldDatas = old.championatData.worldDatas[..1];
        // Index 99 lies outside the list of controls and is expected to fall back to 0.
        old.parametresData.controlsData.selectedControlIndex = 99;
        // The misspelt name and the 1,048,576 laps are restored to "level3" and 9, while the
        // player's own record of 77 stays.
        var damaged = old.crossData.worldDatas[1].levelDatas[2];
        (damaged.levelName, damaged.laps, damaged.record) = ("lEvel3", 1 << 20, 77f);
        File.WriteAllBytes(Save.path, SaveFile.Serialise(old));

        Launch().Dispose();
        var now = Stored();
        Assert.Equal([5, 0, 1, 2, 3, 4, 6, 7, 8, 9, 10], now.vehicleDatas.vehicleDatas.Select(car => car.index));
        Assert.True(now.vehicleDatas.vehicleDatas[0].achete);
        // Car 5 gets the shipped speed in place of NaN but stays bought; the 151 of car 0 is in
        // range and kept.
        Assert.Equal(
            [ShippedData.Vehicles().vehicleDatas[5].vehicleStats.currentSpeed, 151],
            now.vehicleDatas.vehicleDatas[..2].Select(car => car.vehicleStats.currentSpeed));
        Assert.Equal(ControlConf.NORMAL_BUTTONS, now.parametresData.controlsData.selectedConf.confName);
        Assert.Equal((3, 0), (now.championatData.worldDatas.Length, now.parametresData.controlsData.selectedControlIndex));
        var mended = now.crossData.worldDatas[1].levelDatas[2];
        Assert.Equal(("level3", 9, 77f), (mended.levelName, mended.laps, mended.record));
    }

    /// <summary>A record with something in every kind of member.</summary>
    private static PlayerData PlayedRecord()
    {
        // The name has characters longer than one byte in UTF-8, and the list repeats a string, so
        // text lengths and repeated values are exercised too.
        var data = new PlayerData("0.080") { playerMoney = 1234, username = "Zoé 山", tutorialsDone = ["a", "b", "a"] };
        ShippedData.CheckJsonData(data);
        data.buttonPosAndSizes.Add(new ButtonPosAndSize("gas", new Vector2(1, 2), new Vector2(3, 4)));
        // One colour object is placed under two owners, which the sharing check needs.
        data.vehicleDatas.vehicleDatas[1].jante.color = data.listeJantes.jantes[3].color;
        var level = data.contreLaMontreData.worldDatas[0].levelDatas[0];
        level.tableauTemps.tempsItems = [new TempsItem { isPlayer = true, temps = 61.5f, chechPointsTimes = [1.5f, 30f, 61.5f] }];
        level.phantomTimeData = new PhantomTimeData { phantomTimes = [new(0.2f, new(1, 2, 3), new(0, 90, 0), true)] };
        return data;
    }

    private GameDriver Launch(string language = "en") => new(new GameOptions { DataFolder = folder.Path }, language: language);

    /// <summary>
    /// Read gives null when there is no save, and that becomes an exception here, so a test can't
    /// go on without a record.
    /// </summary>
    private PlayerData Stored() => Save.Read() ?? throw new FileNotFoundException(Save.path);
}
