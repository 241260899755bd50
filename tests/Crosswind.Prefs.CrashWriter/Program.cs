using Crosswind.Engine.Storage;

// Writes to the preferences store as fast as it can until it is killed. Each iteration writes
// one consistent snapshot (every value derived from the counter) and prints the counter once
// the flush has returned, so the test knows that value is on disk.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Crosswind.Prefs.CrashWriter <data-directory>");
    return 2;
}

var store = PreferencesStore.Open(args[0]);
var counter = store.GetInt("Counter");

// A large value makes each write take long enough that a kill often lands inside one.
var padding = new string('x', 64 * 1024);

Console.WriteLine("ready");
while (true)
{
    counter++;
    store.SetInt("Counter", counter);
    store.SetString("Name", $"player-{counter}\n\"quoted\"");
    store.SetFloat("Wind", counter * 0.25f);
    store.SetString("Padding", padding + counter);
    if (!store.Flush())
        return 1;
    Console.WriteLine(counter);
}
