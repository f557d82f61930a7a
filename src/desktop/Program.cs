/*
 * Starts the game through Launcher.Run and returns its result as exit code.
 */
using CinderMill.Desktop.Startup;
using CinderMill.Desktop.Windowing;

return Launcher.Run(args, FrameLoop.Play, refuse: RefusalWindow.Show);
