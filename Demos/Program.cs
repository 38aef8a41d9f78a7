/*
 * Runs the demos in a desktop window and returns the exit code.
 */
using Demos;
using Engine.Desktop;

return DesktopHost.Run(DemoList.App);
