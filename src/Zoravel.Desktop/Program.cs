using Zoravel.Desktop;

NativeHeap.KeepLargeBlocksApart();
var userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
return (int)new Launcher(AppContext.BaseDirectory, Path.Combine(userData, "Zoravel")).Run(Console.Error);
