using Hexpop.TraceShot;

// trace-shot instrument DIR: puts an entry log at the start of every method body of the .cs files under DIR.
// trace-shot report LOG [FROM]: the members entered from the first entry of FROM (Type.Member) on.
return args switch
{
    ["instrument", var dir] => EntryLog.Instrument(dir),
    ["report", var log] => TraceReport.Print(log, "ShotTurn.Release"),
    ["report", var log, var from] => TraceReport.Print(log, from),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("usage: trace-shot instrument DIR | trace-shot report LOG [TYPE.MEMBER]");
    return 2;
}
