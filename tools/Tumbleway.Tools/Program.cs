using System.CommandLine;
using Tumbleway.Tools.Sounds;

var root = new RootCommand("Tools for working on Tumbleway.")
{
    SoundsCommand.Create(),
};
return root.Parse(args).Invoke();
