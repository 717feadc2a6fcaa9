/*
 * Gathers the sounds, gallery, stages and bench commands under one root, runs the one named in the
 * arguments and returns its exit code.
 */
using System.CommandLine;

var tools = new RootCommand("Rebuilds and inspects Inkgrid's content.");
tools.Add(Inkgrid.Tools.Sounds.SoundsCommand.Create());
tools.Add(Inkgrid.Tools.Gallery.GalleryCommand.Create());
tools.Add(Inkgrid.Tools.Stages.StagesCommand.Create());
tools.Add(Inkgrid.Tools.Bench.BenchCommand.Create());

return tools.Parse(args).Invoke();
