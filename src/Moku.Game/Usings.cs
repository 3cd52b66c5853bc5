global using MokuWorks.Framework;
global using MokuWorks.Startup;
global using MokuWorks.Ui;
