global using Inkgrid.Engine.Drawing;
global using Inkgrid.Engine.Input;
global using Inkgrid.Engine.Platform;
global using Inkgrid.Engine.Scenes;
global using Inkgrid.Engine.Tweens;
global using Inkgrid.Engine.Ui;
