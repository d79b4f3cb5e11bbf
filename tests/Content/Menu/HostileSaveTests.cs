/*
 * Writes damaged or extreme preferences files and plays through the menu and the other scenes on
 * each. Keys lists the names that are filled in, and both tests hand finished bytes to PlayOn,
 * which gives them to a fresh Rig as its data folder. There are hardly any assertions: a test
 * fails when a callback throws or when a control that a road needs can't be clicked.
 */
using System.Text;
using System.Text.Json;

namespace Girder.Content.Tests;

/// <summary>Damaged and extreme saves still lead to a game that works.</summary>
public sealed class HostileSaveTests
{
    /// <summary>
    /// Joins plain names, four numbered families with suffixes 0 to 7, and ten parts for each
    /// truck. The keys go into a dictionary, so a name listed twice would throw before any play
    /// begins.
    /// </summary>
    private static readonly string[] Keys =
    [
        .. """
            CashEarned DiamondsEarned Is_Music_Mute Is_Sound_Mute Dravok_Controls Consent FirstCheckSession FirstGarageTour
            SelectedLevel HighestUnlockedLevel SelectedLevel_CareerMode HighestUnlockedLevel_CareerMode OnLevel UserName
            SelectedTruckIndex SelectedTruck_ SelectedDriver LastReward LastRewardTime UnlockedLevels PlayedLevels
            """.Split([' ', '\n']),
        .. from prefix in new[] { "UnlockLevel", "ModeBought_", "SelectedDriverTexture_", "KmsDriven_" }
        from number in Enumerable.Range(0, 8)
        select prefix + number,
        .. from truck in TruckDesign.All
        from part in "Silencer TopHood FrontLights FrontGrill Rim TopAccessory_0 MaterialColor_0_R MaterialColor_0_G MaterialColor_0_B MaterialColor_1_R".Split(
            ' '
        )
        select new TruckKeys(truck.Name).Prefix + part,
    ];

    /// <summary>
    /// The parameter is an object so that integers, a number far beyond the int range and a string
    /// with a direction mark and an emoji can all be serialised under the same keys.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    [InlineData(1e30)]
    [InlineData("9999-12-31 \u202e\ud83d\ude9a")]
    public void One_extreme_value_under_every_key_leaves_a_working_menu_and_crashes_no_level(object value) =>
        PlayOn(JsonSerializer.SerializeToUtf8Bytes(Keys.ToDictionary(key => key, _ => value)));

    [Fact]
    public void Randomly_damaged_saves_leave_a_working_menu_and_crash_no_level()
    {
        int rounds = int.TryParse(Environment.GetEnvironmentVariable("GIRDER_DAMAGED_SAVES"), out int asked)
            ? asked
            : 4;
        // The fixed seed repeats the same damage on each run, so a failing round can be played
        // again. Raising the round count adds new rounds after the same first ones.
        var random = new Random(1);
        for (int round = 0; round < rounds; round++)
        {
            var save = JsonSerializer.SerializeToUtf8Bytes(Keys.ToDictionary(key => key, _ => random.Next(-2, 20)));
            // Half the rounds only change digits and letters, so that the damage gets past the parser.
            var alphabet = Encoding.ASCII.GetBytes(round % 2 == 0 ? "123456789" : "{}\",:\0-e\\");
            // Up to 40 bytes change; positions may repeat, and even rounds skip those that aren't
            // a letter or digit. Odd rounds may hit any byte, quotes and braces included.
            foreach (int at in Enumerable.Range(0, 40).Select(_ => random.Next(save.Length)))
                if (round % 2 == 1 || char.IsAsciiLetterOrDigit((char)save[at]))
                    save[at] = alphabet[random.Next(alphabet.Length)];
            // Every fourth round, starting with round 3, also cuts the file short. The length
            // drawn is below the full length, so at least one byte is lost and the file may even
            // be empty.
            PlayOn(round % 4 == 3 ? save[..random.Next(save.Length)] : save);
        }
    }

    /// <summary>The rig fails the test on an exception in any callback.</summary>
    private static void PlayOn(byte[] save)
    {
        var folder = Directory.CreateTempSubdirectory("girder-hostile-");
        File.WriteAllBytes(Path.Combine(folder.FullName, "preferences.json"), save);
        // The rig's block ends before the folder is deleted, so the rig is disposed while its data
        // folder still exists.
        using (
            var rig = new Rig(SceneList.All, options => options with { DataFolder = folder.FullName })
            {
                FramesPerSecond = 20,
            }
        )
        {
            // The first visit may open on the career's levels, which a save can ask for.
            Open(SceneNames.MainMenu);
            string[][] roads =
            [
                ["Daily rewards"],
                ["Rankings"],
                ["Career"],
                ["Play", "Bridge construction", "Next", "LEVEL 1"],
            ];
            // Each road starts from a newly loaded menu, so a panel left open by one can't block
            // the next.
            foreach (string[] road in roads)
            {
                Open(SceneNames.MainMenu);
                foreach (string control in road)
                {
                    rig.Click(control);
                    rig.Run(2.2);
                }
            }
            // These scenes are opened directly, without the menu choices that would normally come
            // first, so they run on whatever the save and the earlier roads left behind.
            foreach (
                var scene in SceneList.All.Where(scene =>
                    scene.Name is not (SceneNames.Splash or SceneNames.MainMenu or SceneNames.World)
                )
            )
                Open(scene.Name);

            void Open(string scene)
            {
                rig.Load(scene);
                rig.Run(3.5);
            }
        }
        folder.Delete(recursive: true);
    }
}
