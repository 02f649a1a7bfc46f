using System.CommandLine;

var root = new RootCommand("Tools for working on Tumbleway.");
return root.Parse(args).Invoke();
