global using GostopApp.Foundation.Configuration;
global using SDL;
global using SkiaSharp;
global using Stage.Hosting;
global using static SDL.SDL3;
