#!/usr/bin/env bash
# The picture check: the real window under a virtual display. Pass --update to rewrite the references.
set -euo pipefail
here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
root="$(cd "$here/../.." && pwd)"

if ! command -v xvfb-run >/dev/null 2>&1; then
  apt-get update
  DEBIAN_FRONTEND=noninteractive apt-get install -y xvfb xauth libgl1 libgl1-mesa-dri
fi

dotnet build "$here/Visual.csproj" -c Release -nologo -v q
LP_NUM_THREADS="${LP_NUM_THREADS:-8}" xvfb-run -a -s "-screen 0 1280x1024x24" dotnet "$here/bin/Release/net10.0/Wavebreak.Visual.dll" "$@"
