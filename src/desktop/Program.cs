/*
 * Settles culture data first, then returns the desktop host's exit code.
 */
using Cellwatch.Content;
using Cellwatch.Desktop;

CultureData.DoWithoutIfMissing();
return DesktopHost.Run(GameContent.CreateCatalog, GameContent.FIRST_SCENE, DataFolder.UsualPath);
