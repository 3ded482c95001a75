/*
 * Passes the arguments and game content to Launcher.Run, whose result becomes the exit code.
 */
using Tarnhold.Content;
using Tarnhold.Desktop.Host;

return Launcher.Run(args, GameContent.Install, GameContent.FirstScene);
