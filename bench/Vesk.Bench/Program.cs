using Vesk.Bench;

PhysicsCase.Run();
return 0;
