/*
 * Runs the command line and returns its exit code.
 */
using GostopDesktop;
using GostopDesktop.Launch;

// Must precede the first use of Console.Error.
Terminal.Attach();
return new GameCommand(PublishedFlags.Read(), DesktopGame.Play).Run(args, Console.Error);
