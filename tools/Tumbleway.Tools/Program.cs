/*
 * Gathers the tool commands under one root and returns the chosen one's exit code.
 */
using System.CommandLine;
using Tumbleway.Tools;
using Tumbleway.Tools.Sounds;

var root = new RootCommand("Tools for working on Tumbleway.")
{
    BenchCommand.Create(),
    GalleryCommand.Create(),
    LevelsCommand.Create(),
    SoakCommand.Create(),
    SoundsCommand.Create(),
};
return root.Parse(args).Invoke();
