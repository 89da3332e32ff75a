using Corvane.FieldStrike.SquadMate;

// A player of its own process: the whole client, without a window, against servers that are already running. It takes its
// orders line by line on the standard input and reports each step on the standard output as "@word ...".
return args switch
{
    ["prepare", var server, var data] => Account.PrepareFolder(new Uri(server), data),
    ["play", var server, var data, var role] => new Player(new Uri(server), data, role == "leader").Run(),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("Usage: prepare SERVER DATA | play SERVER DATA leader|mate");
    return 2;
}
