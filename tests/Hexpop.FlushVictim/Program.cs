using Hexpop.Engine;
using Hexpop.FlushVictim;

// Usage: Hexpop.FlushVictim PROFILE. Takes the profile's lock as a game does, continues the count of
// the profile found there, flushes once and prints "ready", then flushes growing counts until it is killed.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Hexpop.FlushVictim PROFILE");
    return 2;
}
ProfileLock held;
try
{
    held = ProfileLock.Acquire(ProfilePaths.Of(args[0]), "flush victim");
}
catch (ProfileInUseException e)
{
    Console.Error.WriteLine(e.Message);
    return 3;
}
var reports = 0;
var store = KeyValueStore.Open(args[0], message =>
{
    reports++;
    Console.Error.WriteLine(message);
});
var fault = store.Keys.Count == 0 ? null : FlushContent.Check(store, out _);
if (reports > 0 || fault is not null)
{
    Console.Error.WriteLine($"the profile did not load whole: {fault}");
    return 1;
}
var n = store.GetInt(FlushContent.Counter);
using (held)
{
    for (var first = true; ; first = false)
    {
        FlushContent.Fill(store, ++n);
        if (!store.Flush()) return 1;
        if (first) Console.WriteLine("ready");
    }
}
