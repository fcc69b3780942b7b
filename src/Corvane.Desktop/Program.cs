using Corvane.Desktop;

using GameWindow window = GameWindow.Open();
return 0;
