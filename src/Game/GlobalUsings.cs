global using Skidfray.Shell;
global using Skidfray.Shell.Saves;
global using Skidfray.Shell.Sound;
global using Skidfray.Shell.Storage;
global using Skidfray.Shell.Tuning;
