global using GostopApp.Tests.Harness;
