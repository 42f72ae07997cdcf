// Hands the command line to the verbs and exits with their result.
return Bramblo.Workbench.Verbs.Verb.Run(args, Console.Out, Console.Error);
