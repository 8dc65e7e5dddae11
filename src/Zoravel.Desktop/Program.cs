/*
 * Sets up the native heap before the Launcher can create a bitmap, then exits with the Launcher's
 * code.
 */
using Zoravel.Desktop;
using Zoravel.Desktop.Windowing;

NativeHeap.KeepLargeBlocksApart();
// DoNotVerify returns the path even if the folder does not exist; InstanceLock creates it.
var userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
return (int)new Launcher(AppContext.BaseDirectory, Path.Combine(userData, "Zoravel"), ErrorBox.Show).Run(Console.Error);
