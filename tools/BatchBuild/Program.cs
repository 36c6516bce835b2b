/*
 * Passes the whole command line, program name first, to Build.Run and exits with its result.
 */
using BatchBuild;

return Build.Run(Environment.GetCommandLineArgs(), Console.Out);
