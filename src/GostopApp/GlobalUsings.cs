global using GostopApp.Foundation.Analytics;
global using GostopApp.Foundation.Configuration;
global using GostopApp.Foundation.Logging;
global using GostopApp.Foundation.Singletons;
global using GostopApp.Foundation.Utilities;
global using Stage;
