using System.CommandLine;

var tools = new RootCommand("Rebuilds and inspects Inkgrid's content.");

return tools.Parse(args).Invoke();
