/*
 * Keeps the level texts as two tables of tuples and the rifle prices as an array, and turns them
 * into the per-field lists of a GameData. A row's position is its level number within its story:
 * Create takes one tuple field at a time, so index i means the same level in each list of that
 * story. Cash and experience are not in the tables but worked out from that index. Shared runs
 * Create once, on first read, and gives later readers the same result, while a direct call to
 * Create builds a fresh set.
 */
using Crosswind.Game.Run;

namespace Crosswind.Game.Content;

/// <summary>
/// The authored texts, rewards and prices of every level and rifle. Edit the tables here; the
/// level scenes follow the same numbering (story one 0–19 plus survival 20 and night city 21,
/// story two 0–19).
/// </summary>
public static class GameDataContent
{
    /// <summary>
    /// The courier is level 0, the boss with four guards 19, the island jail 20 and the night city
    /// 21. Inserting or moving a row renumbers the levels behind it and so changes their rewards
    /// too. A row added before index 20 would also push the one now at 19 past the cut Create makes
    /// for fail texts. The three parts of a row are all strings, so the compiler would not notice a
    /// hint and a fail text swapped.
    /// </summary>
    private static readonly (string Objective, string Hint, string Fail)[] StoryOne =
    [
        ("Eliminate the courier in the red jacket.", "Zoom in and look for the red jacket by the fountain.", "The courier got away with the package."),
        ("Take out the informant before he talks.", "He sits between two guests on the café terrace.", "The informant talked. The syndicate knows."),
        ("Free the hostage: shoot the robber.", "The robber stands behind the kneeling hostage.", "The hostage did not make it."),
        ("Two dealers are meeting. Take both down, spare the shoppers.", "Wait for a clear line: shoppers stand close.", "The deal went through."),
        ("Head shot only: the accountant, among his colleagues.", "He is the one in the dark suit, walking to the lift.", "The accountant reached the lift."),
        ("Stop the runner before he reaches the alley exit.", "Lead your shot: he does not slow down.", "The runner slipped out of the alley."),
        ("Three prisoners are breaking out. None may escape.", "Watch the fence breach; they come one by one.", "A prisoner got out."),
        ("The driver will run at the first shot. Stop him.", "Shoot the tyres if the car gets moving.", "The car made it through the port gate."),
        ("A thug has an officer pinned down. Save the officer.", "The officer's cover will not last: be quick.", "The officer was killed."),
        ("Protect the witness: the gunman dies, nobody else.", "The witness and an officer stand beside him.", "The witness is dead."),
        ("The cousin with the pistol. Spare the guests.", "He is at the table under the lights.", "The wedding ended in blood."),
        ("Two enforcers at the van. Both, before they drive off.", "Take the one nearer the van first.", "The enforcers drove off."),
        ("Three gunmen in the crowd. They will scatter at your first shot.", "Find all three dark jackets before you fire.", "The gunmen vanished into the crowd."),
        ("Two gunmen are firing on two officers. Save them both.", "Watch both officers' cover bars.", "An officer went down."),
        ("Two couriers split up at your first shot. Get both.", "One heads for each side of the yard.", "A courier reached the yard gate."),
        ("Three lieutenants, head shots only.", "Steady your aim; only the head counts.", "A body shot gave you away."),
        ("A bomber in a vest. Aim for the head: the vest must not be hit.", "The red blocks are the vest: stay above them.", "The vest went off."),
        ("Two guards by the fuel barrels. One shot can do it, if nobody else is near.", "A barrel takes out everyone around it: wait for the worker to pass.", "The fire took an innocent."),
        ("The boss's three bodyguards.", "Finish before the boss's car door closes.", "The boss drove away."),
        ("The boss and his four guards. They run when the shooting starts.", "Take the boss first; the guards scatter.", "The boss escaped the tower."),
        ("Prisoners are storming out of the island jail. Stop as many as you can.", "They come from every gate: keep your scope moving.", ""),
        ("The gangs own the night. Clear the district, wave after wave.", "Shoot the alarm box to bring the next gang out.", ""),
    ];

    /// <summary>
    /// Numbered from 0 again, from the speedboat at 0 to the admiral at 19. Create copies this
    /// table without a cut but makes exactly 20 cash and 20 experience entries, so the table must
    /// keep 20 rows for the lists to line up. With a 21st row, the texts would reach index 20 while
    /// the rewards still ended at 19.
    /// </summary>
    private static readonly (string Objective, string Hint, string Fail)[] StoryTwo =
    [
        ("A speedboat is heading for the pier. Kill the pilot before it lands.", "Lead the boat: it is fast.", "The speedboat landed and the van blew."),
        ("Two dealers, one case. Both, before the deal is done.", "They meet by the crane.", "The deal was done."),
        ("A car will run the checkpoint. Shoot its tyres.", "The tyres stop it; the driver does not matter.", "The car ran the checkpoint."),
        ("A spotter on the gallery is shooting back. Take him out first.", "He fires every few seconds: do not linger.", "The spotter got you."),
        ("The buyer is one of them; the fishmonger is not.", "The buyer carries the envelope.", "The wrong man fell."),
        ("The dog is loose and running for the hostage. Stop the dog and its handler.", "The dog first: it is faster than you think.", "The dog reached the hostage."),
        ("Bus hijack: the leader escapes by helicopter. Stop them all.", "The leader heads for the helicopter.", "The leader flew away."),
        ("Two sellers among the bathers. Both, nobody else.", "They stay near the bar.", "A bather was hit."),
        ("The captain of the trawler, 400 m out. Head shots only.", "Wait for the swell to settle.", "The captain saw it coming."),
        ("A bomber is on the ferry deck. The vest must not be hit.", "Aim high: the vest sits on his chest.", "The vest went off."),
        ("Two boats are running for the sea. Stop both pilots.", "Take the leading boat first.", "A boat reached the open sea."),
        ("Three gunmen are shooting at you from the warehouse.", "They turn to you: keep moving between them.", "The gunmen got you."),
        ("The foreman runs at the first shot; two guards draw.", "The foreman first, then the guards.", "The foreman got away."),
        ("Two guards and two coast guards in a shoot-out. Save the coast guards.", "Watch the coast guards' cover.", "A coast guard went down."),
        ("The lieutenant and two guards, head shots only.", "The fog lifts now and then: wait for it.", "A body shot gave you away."),
        ("The raiders are still here. Find the two among the fallen.", "The raiders are the ones still moving.", "The raiders escaped."),
        ("Two smugglers, two officers whose cover is failing.", "Both officers' bars drain: be quick.", "An officer went down."),
        ("Four gunmen and four officers in a battle. Save the officers.", "Take the gunmen nearest the officers first.", "The officers were overrun."),
        ("Free the hostage on the bridge: the guard and the officer with him.", "The hostage is between them.", "The hostage did not make it."),
        ("The fleet's admiral and his four guards.", "The searchlights pass: shoot between them.", "The admiral escaped."),
    ];

    /// <summary>Rifle prices by gun index; gun 0 is owned from the start.</summary>
    private static readonly int[] GunPrices = [0, 1200, 3000, 6000];

    /// <summary>
    /// By default Lazy runs its factory under a lock, so threads that ask at the same moment still
    /// get one instance; an exception from Create would be kept and thrown again on later reads.
    /// Create runs only when the value is asked for, after the static tables are filled, so the
    /// order of these fields does not matter.
    /// </summary>
    private static readonly Lazy<GameData> shared = new(Create);

    /// <summary>The one data asset the menu and gameplay scenes share.</summary>
    public static GameData Shared => shared.Value;

    /// <summary>
    /// The spreads fill new collections, so changing the result's prices leaves GunPrices as it
    /// was. In story one, objectives and hints take all 22 rows, but fail texts, cash and
    /// experience stop at 20, so indexes 20 and 21 exist only in the first two. Rewards grow evenly
    /// with the index: story one goes from 100 cash and 10 experience at level 0 to 100 + 25 * 19 =
    /// 575 and 10 + 5 * 19 = 105 at level 19, story two from 300 and 40 to 965 and 154.
    /// </summary>
    public static GameData Create() => new()
    {
        levelObjectives_StoryOne = [.. StoryOne.Select(l => l.Objective)],
        levelHints_StoryOne = [.. StoryOne.Select(l => l.Hint)],
        levelFailText_StoryOne = [.. StoryOne.Take(20).Select(l => l.Fail)],
        levelCash_StoryOne = [.. Enumerable.Range(0, 20).Select(i => 100 + 25 * i)],
        levelExperience_StoryOne = [.. Enumerable.Range(0, 20).Select(i => 10 + 5 * i)],
        levelObjectives_StoryTwo = [.. StoryTwo.Select(l => l.Objective)],
        levelHints_StoryTwo = [.. StoryTwo.Select(l => l.Hint)],
        levelFailText_StoryTwo = [.. StoryTwo.Select(l => l.Fail)],
        levelCash_StoryTwo = [.. Enumerable.Range(0, 20).Select(i => 300 + 35 * i)],
        levelExperience_StoryTwo = [.. Enumerable.Range(0, 20).Select(i => 40 + 6 * i)],
        gunPrice = [.. GunPrices],
    };
}
