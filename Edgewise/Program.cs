using Edgewise;
using Engine.Desktop;

return DesktopHost.Run(new AppInfo("Edgewise", "1.0.0", [ProvingGround.Scene]));
