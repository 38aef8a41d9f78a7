/*
 * Runs Edgewise on the desktop host and returns its exit code.
 */
using brinkwell.VNT.Content;
using Engine.Desktop;

return DesktopHost.Run(EdgewiseApp.Create());
