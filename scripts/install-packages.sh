#!/usr/bin/env bash
# Installs what the window tests and the server need and this Debian-like system lacks: a virtual display, a software
# renderer and the Unicode tables.
set -euo pipefail
command -v dpkg-query >/dev/null || exit 0

missing=()
for package in xvfb xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6; do
    [[ $(dpkg-query --show --showformat='${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
done

# The server compares names in their compatibility form by the system's Unicode tables, whose package is named after their
# version: any version will do, and the newest on offer is the one to add.
dpkg-query --show --showformat='${db:Status-Status}\n' 'libicu[0-9]*' 2>/dev/null | grep -qx installed && unicode=1 || unicode=0
((${#missing[@]} || !unicode)) || exit 0

as_root=()
((EUID == 0)) || as_root=(sudo)
"${as_root[@]}" apt-get update -qq
if ((!unicode)); then
    tables=$(apt-cache search --names-only '^libicu[0-9]+$' | cut -d' ' -f1 | sort -V | tail -n 1)
    [[ -n $tables ]] || { echo "No package of the Unicode tables (libicu) is on offer." >&2; exit 1; }
    missing+=("$tables")
fi

echo "Installing ${missing[*]}" >&2
"${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
